using System.Numerics;
using Engine;

namespace Cricket.Presentation.Ceremony;

/// <summary>Keeps a carried prop standing upright whatever the hand holding it does (the trophy stays a cup).</summary>
public sealed class UprightHold : MonoBehaviour
{
    protected override void LateUpdate() => transform.rotation = Quaternion.Identity;
}
