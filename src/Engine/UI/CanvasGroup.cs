namespace Engine;

/// <summary>
/// Fades and locks a UI subtree as one: its alpha multiplies the alpha of everything below it, and
/// turning off <see cref="interactable"/> or <see cref="blocksRaycasts"/> takes the subtree out of input.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;
    private bool _interactable = true, _blocksRaycasts = true, _ignoreParentGroups;

    /// <summary>Opacity of the subtree, 0..1.</summary>
    public float alpha
    {
        get => _alpha;
        set
        {
            float a = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (a == _alpha) return;
            _alpha = a;
            UISystem.BoxChanged(this);
        }
    }

    public bool interactable { get => _interactable; set => Set(ref _interactable, value); }
    public bool blocksRaycasts { get => _blocksRaycasts; set => Set(ref _blocksRaycasts, value); }

    /// <summary>When set, groups above this one do not affect it.</summary>
    public bool ignoreParentGroups { get => _ignoreParentGroups; set => Set(ref _ignoreParentGroups, value); }

    private void Set(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        UISystem.BoxChanged(this);
    }
}
