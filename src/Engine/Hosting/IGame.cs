namespace Engine;

/// <summary>The game plugged into a host: registers its scenes and services.</summary>
public interface IGame
{
    /// <summary>Registers scenes (in build order) and game services on a fresh runtime.</summary>
    void Configure(Runtime runtime);

    /// <summary>The scene to start in when no other is named.</summary>
    string FirstScene { get; }
}
