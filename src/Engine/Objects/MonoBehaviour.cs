namespace Engine;

/// <summary>A behaviour for game code: the usual base class of scripts.</summary>
public abstract class MonoBehaviour : Behaviour { }
