namespace OrrimUtils.CustomSpriteDrawerExtension;

public static class SpriteDrawerExtension
{
    /// <param name="name">A built-in picture's path without its ending, such as "Cast/art/props/cake".</param>
    public static void LoadAsyncLocatablesAssets(this Sprite spriteDrawer, string name) =>
        spriteDrawer.Picture = BuiltIn.Assets.Has($"{name}.svg") ? BuiltIn.Assets.Picture($"{name}.svg") : null;

    /// <summary>In the world.</summary>
    public static Vec GetSize(this Sprite spriteDrawer) => spriteDrawer.Bounds.Size;

    public static float GetWidth(this Sprite spriteDrawer) => spriteDrawer.Bounds.Width;

    public static float GetHeight(this Sprite spriteDrawer) => spriteDrawer.Bounds.Height;
}
