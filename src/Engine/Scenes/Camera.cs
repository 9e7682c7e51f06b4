using System.Numerics;

namespace Engine.Scenes;

/// <summary>A flat view of the world, centred on its node. Children of that node travel with the view.</summary>
public sealed class Camera : Component
{
    public const float HalfHeight = 5.4f;

    /// <summary>How many units of a picture make one unit of the world.</summary>
    public const float PixelsPerUnit = 100;

    public static Camera Main => Stage.Scene.Camera;

    public Colour Background { get; set => Looks.Set(ref field, value); } = Colour.White;

    /// <summary>Whether touches reach the world's colliders. Canvases are not affected.</summary>
    public bool CatchesTouches { get; set; } = true;

    /// <summary>The part of the world that is on screen.</summary>
    public Area View => Area.Around(Node.Position, Screen.Size * UnitsPerScreenPixel);

    internal static float UnitsPerScreenPixel => 2 * HalfHeight / Screen.Height;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-View.Left, -View.Bottom) * Matrix3x2.CreateScale(1 / UnitsPerScreenPixel);

    /// <summary>The world point, at depth 0, under a screen point.</summary>
    public Vec ToWorld(Vec screen) => (Node.Position + (screen - Screen.Size / 2) * UnitsPerScreenPixel).Flat;

    public Vec ToScreen(Vec world) => world.Flat.Transformed(WorldToScreen);
}
