namespace Engine;

/// <summary>Progress of an asynchronous scene load. With activation held, progress stops at 0.9.</summary>
public sealed class AsyncOperation : IWaitable
{
    internal int FramesLeft;
    internal readonly int TotalFrames;
    internal Action? OnActivate;

    internal AsyncOperation(int frames)
    {
        FramesLeft = TotalFrames = Math.Max(1, frames);
    }

    public bool allowSceneActivation { get; set; } = true;
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    bool IWaitable.IsDone => isDone;
    public event Action<AsyncOperation>? completed;
    internal void RaiseCompleted() => completed?.Invoke(this);
}
