using System.Numerics;
using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>An afternoon sun from behind the bowler's arm and a faint haze over the far stands.</summary>
public static class StadiumLook
{
    public static readonly Color Sky = new(0.53f, 0.72f, 0.93f);

    public static void Apply()
    {
        RenderSettings.ResetToDefaults();
        RenderSettings.sunDirection = Vector3.Normalize(new Vector3(-0.35f, -1f, 0.45f));
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.72f, 0.8f, 0.9f);
        RenderSettings.fogStartDistance = 160f;
        RenderSettings.fogEndDistance = 420f;
    }
}
