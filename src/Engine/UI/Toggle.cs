namespace Engine;

/// <summary>An on/off switch: <see cref="graphic"/> (the check mark) shows when on; a group keeps one on.</summary>
public sealed class Toggle : Selectable, ILayoutController, ITrackedLayout
{
    private (Graphic?, bool) _laidOutWith;
    void ITrackedLayout.RememberLayout() => _laidOutWith = (graphic, _isOn);
    bool ITrackedLayout.LayoutInputsChanged() => !ReferenceEquals(_laidOutWith.Item1, graphic) || _laidOutWith.Item2 != _isOn;

    public sealed class ToggleEvent : UIEvent<bool> { }

    private bool _isOn;
    private ToggleGroup? _group;

    public Graphic? graphic;
    public ToggleEvent onValueChanged { get; } = new();

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.NotifyOn(this);
        }
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && _group is not null && !_group.allowSwitchOff && _group.IsOnlyOn(this)) return;
        _isOn = value;
        if (value) _group?.NotifyOn(this);
        if (notify) onValueChanged.Invoke(value);
    }

    internal void SetOffFromGroup()
    {
        _isOn = false;
        onValueChanged.Invoke(false);
    }

    protected internal override void OnPointerClick()
    {
        UISystem.Of(Runtime.Current).NotifyClick(this, null);
        isOn = !isOn;
    }

    public void LayoutSelf() { }
    public void LayoutChildren()
    {
        if (graphic is not null && graphic.enabled != _isOn) graphic.enabled = _isOn;
    }

    protected override void OnDestroy() => _group?.Unregister(this);
}
