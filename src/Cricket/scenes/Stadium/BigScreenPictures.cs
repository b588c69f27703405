using Engine;

namespace Cricket.Scenes.Stadium;

/// <summary>The big screen's four pictures, kept on the screen object: 0 default, 1 decision pending, 2 not out, 3 out.</summary>
public sealed class BigScreenPictures : MonoBehaviour
{
    public Texture2D[] pictures = System.Array.Empty<Texture2D>();
}
