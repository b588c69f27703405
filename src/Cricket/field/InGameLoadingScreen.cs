using Cricket.Core;
using Engine;

namespace Cricket.Field;

/// <summary>The in-game loading overlay of the match scene; the banner animations show and hide its holder.</summary>
public sealed class InGameLoadingScreen : GenericSingleton<InGameLoadingScreen>
{
    public GameObject? Holder;
}
