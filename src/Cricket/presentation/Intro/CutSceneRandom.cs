using Engine;

namespace Cricket.Presentation.Intro;

/// <summary>
/// The draws of the cut-scenes (warm-up clips, walk-in clip, celebrations): a source of their own, seeded
/// from the host's, so what the crowd sees never shifts the match's own draws.
/// </summary>
public static class CutSceneRandom
{
    private sealed class Source(GameRandom random)
    {
        public readonly GameRandom Random = random;
    }

    public static GameRandom Current
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (rt.GetService<Source>() is { } s) return s.Random;
            var made = new Source(new GameRandom(unchecked(rt.Random.Seed * 31 + 17)));
            rt.SetService(made);
            return made.Random;
        }
    }
}
