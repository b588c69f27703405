namespace Cricket.Core.Tournaments;

/// <summary>
/// The uniform draws the tournaments make: whole numbers with both ends included and reals between two
/// bounds. Games take the host's seeded source (<see cref="HostDraws"/>); tests hand in scripted draws.
/// </summary>
public interface IDrawSource
{
    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    int Whole(int min, int max);

    /// <summary>A real between the bounds, both included.</summary>
    float Real(float min, float max);
}
