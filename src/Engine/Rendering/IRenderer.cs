namespace Engine;

/// <summary>Draws the loaded scenes; the window host calls it once per drawn frame.</summary>
public interface IRenderer
{
    void Render(Runtime runtime);
}
