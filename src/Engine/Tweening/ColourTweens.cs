/*
 * Fades and tints drawables and fades groups by giving Tween the property to read and write.
 */
namespace Engine.Tweening;

public static class ColourTweens
{
    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        Tween.Value(drawable, () => drawable.Alpha, value => drawable.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Drawable drawable, Colour goal, float seconds) => Tween.Custom(drawable, seconds, () =>
    {
        // Read once per setup, so every share blends from the same colour and not from the last
        // blend.
        var start = drawable.Colour;
        return share => drawable.Colour = Colour.Lerp(start, goal, share);
    });
}
