using Engine;

namespace Cricket.Field;

/// <summary>
/// When its object starts, removes the models below each of its children: every grandchild's renderers
/// are switched off and the grandchild destroyed, leaving the children themselves in place.
/// </summary>
public sealed class HideObjects : MonoBehaviour
{
    protected override void Start()
    {
        foreach (Transform child in transform.Children.ToArray())
            foreach (Transform grandchild in child.Children.ToArray())
            {
                foreach (MeshRenderer r in grandchild.gameObject.GetComponents<MeshRenderer>()) r.enabled = false;
                Destroy(grandchild.gameObject);
            }
    }
}
