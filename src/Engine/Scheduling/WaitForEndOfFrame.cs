namespace Engine;

public sealed class WaitForEndOfFrame : EndOfFrame { }
