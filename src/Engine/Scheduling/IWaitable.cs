namespace Engine;

/// <summary>Anything a routine can wait on until it reports done (a tween, another routine, an async load).</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
