using Engine;

namespace Cricket.Presentation.Intro;

/// <summary>The walking clips of the batsmen's cut-scenes.</summary>
public static class WalkInClip
{
    public const string First = "Dravik_BatsmanIntro01", Second = "Dravik_BatsmanIntro02";
    public const string Exit = "Dravik_BatsmanExit", BatsmanIdle = "Dravik_BatsmanIdle", RunnerIdle = "Dravik_RunnerIdle";

    /// <summary>The new batsman's walk: the first clip twice as often as the second.</summary>
    public static string Choose(GameRandom random) => random.Range(0, 3) == 2 ? Second : First;
}
