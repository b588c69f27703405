namespace Engine;

/// <summary>A per-frame service plugged into the runtime (tweens, clips, physics, audio ...).</summary>
public interface IFrameSystem
{
    void Step(Runtime runtime);
}
