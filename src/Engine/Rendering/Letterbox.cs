namespace Smudge.Engine;

/// <summary>Where the screen lies on a surface or in a window of some other size.</summary>
public readonly record struct Letterbox(float Width, float Height)
{
    /// <summary>Surface pixels to a screen pixel.</summary>
    public float Scale => MathF.Max(MathF.Min(Width / Screen.Width, Height / Screen.Height), 0.01f);

    /// <summary>The screen's top left corner on the surface.</summary>
    public Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - (Screen.Size * Scale)) / 2);

    /// <summary>Converts a point from the surface's top left to screen pixels from the lower left.</summary>
    public Vector2 ToScreen(Vector2 point) => Screen.Flip((point - Corner) / Scale);
}
