namespace Engine;

public enum AudioPlayKind { Play, OneShot, Loop }
