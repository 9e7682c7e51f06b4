/*
 * Shows a glass, fills it layer by layer and takes it away again. A jug arrives in one of two
 * ways: dropped, through Take, or snapped while still held, when the jug calls OnDropAuto itself.
 * Both tell the controller, start the pouring and advance currentType at once, so the next jug can
 * be accepted while this one still pours. PlayAnimWater then raises the layer on the rig and ends
 * by raising Filled or restarting the hint.
 */
using Party.Games.Framework;

namespace Party.Games.Game30GlassFilling;

/// <summary>A big glass, which takes its jugs in the order of its layers.</summary>
public sealed class GlassWaterController : DropTarget<Move30>
{
    private const float EnterDepth = 3, HopHeight = 1.5f, LeaveDepth = 15;
    private const float MoveSeconds = 0.5f, LandSeconds = 0.2f, PourDelay = 0.52f;
    private const float PlaceVolume = 0.5f;

    /// <summary>Each layer has two tracks, as it may begin while the one below still rises.</summary>
    private const int TracksPerLayer = 2;

    public required Game30Controller controller;
    public required Rig frontGlass;
    public required SceneNode shadowGlass;
    public required Particles bubble;
    public Sound? pouringSound, appearSound, disappearSound, placeSound;

    /// <summary>The layer that it takes next.</summary>
    public TypeGlass currentType;

    public event Action? Filled;

    private SceneNode Body => frontGlass.Node;

    /// <summary>
    /// Goes One, Two, Three and back to One; the controller's empty group, not this value, marks a
    /// finished glass.
    /// </summary>
    public static TypeGlass SwitchToNextValue(TypeGlass currentValue) =>
        currentValue is TypeGlass.One or TypeGlass.Two ? currentValue + 1 : TypeGlass.One;

    /// <summary>The preview is always in view, so there is nothing to show while a jug is held.</summary>
    public static void ShowBluePrint(bool value) { }

    public override bool Accepts(Move30 item) => item.type == currentType;

    /// <summary>Counts a jug as poured. Its flight to the rim is the jug's own affair.</summary>
    public void OnDropAuto(Move30 item)
    {
        controller.RemoveItemFromList(item);
        Run(() => PlayAnimWater(item.type));
        currentType = SwitchToNextValue(currentType);
    }

    public async Task ShowGlass()
    {
        // The resting height and shadow size are read before they are changed. The glass starts 3
        // below its place, rises to 1.5 above it and drops back, and the shadow grows only during
        // that drop.
        var (pos, shadowSize) = (Body.Position.Y, shadowGlass.LocalScale);
        (Body.Active, Body.LocalScale) = (true, Vec.Zero);
        Body.Position -= (0, EnterDepth);
        appearSound.PlaySound();
        _ = Body.ScaleTo(1, MoveSeconds).With(Ease.OutBack);
        await Body.MoveYTo(pos + HopHeight, MoveSeconds).With(Ease.OutBack);

        placeSound.PlaySound(PlaceVolume);
        (shadowGlass.Active, shadowGlass.LocalScale) = (true, Vec.Zero);
        _ = Body.MoveYTo(pos, LandSeconds);
        await shadowGlass.ScaleTo(shadowSize, LandSeconds);
    }

    public async Task HideGlass()
    {
        var pos = Body.Position.Y;
        _ = shadowGlass.ScaleTo(0, MoveSeconds);
        disappearSound.PlaySound();
        await Body.MoveYTo(pos + HopHeight, MoveSeconds).With(Ease.OutBack);

        shadowGlass.Active = false;
        await Body.MoveYTo(pos - LeaveDepth, MoveSeconds);
        Body.Active = false;
    }

    protected override void OnCreated()
    {
        shadowGlass.Active = false;
        foreach (var layer in Enum.GetValues<TypeGlass>()) ShowLayer(layer, attachment: null);
    }

    protected override void Take(Move30 item)
    {
        // The jug is marked as taken first, which stops its return to the shelf and keeps its
        // collider off from then on.
        item.RightSlot(Node.Position);
        OnDropAuto(item);
    }

    private async Task PlayAnimWater(TypeGlass type)
    {
        // The jug flies for 0.3 seconds, so the juice starts about 0.22 seconds into its tipping.
        await Wait.Seconds(PourDelay);
        pouringSound.PlaySound();
        await (type switch { TypeGlass.One => FillInOne(), TypeGlass.Two => FillInTwo(), _ => FillInThree() });

        pouringSound.Stop();
        // The hint waits for the layer to finish. After the third there is no jug left to point
        // at.
        if (type == TypeGlass.Three) Filled?.Invoke();
        else controller.StartHint();
    }

    private ClipPlay FillInOne()
    {
        bubble.Play();
        return Raise(TypeGlass.One);
    }

    private ClipPlay FillInTwo()
    {
        // Bubbles live longer as the juice gets deeper. At most 0.8 of a layer a second, 2 seconds
        // takes them up 1.6 layers, below the surface of two. The name compared here is given in
        // Game30Scene, so renaming the glasses there would lose the shorter life.
        bubble.Life = Node.Name == "Glass_5" ? 1.5f : 2;
        return Raise(TypeGlass.Two);
    }

    private ClipPlay FillInThree()
    {
        bubble.Life = 2.5f;
        return Raise(TypeGlass.Three);
    }

    private ClipPlay Raise(TypeGlass layer)
    {
        // The lower layer's top would otherwise show as a surface inside the juice now rising over
        // it.
        if (layer != TypeGlass.One) frontGlass.SetAttachment((layer - 1).Bone("top"), null);
        ShowLayer(layer, Rig.Shown);
        MoveBiasWater(layer);
        // The rise is what the caller awaits, so the pouring sound stops with it and not with the
        // wobble.
        return frontGlass.Play(layer.Bone("rise"), track: FirstTrack(layer));
    }

    private void MoveBiasWater(TypeGlass layer) => frontGlass.Play(layer.Bone("wobble"), track: FirstTrack(layer) + 1);

    private void ShowLayer(TypeGlass layer, string? attachment)
    {
        frontGlass.SetAttachment(layer.Bone("bottom"), attachment);
        frontGlass.SetAttachment(layer.Bone("front"), attachment);
    }

    /// <summary>
    /// One gets tracks 0 and 1, Two 2 and 3, Three 4 and 5; the scene's trimmings clip uses track
    /// 6, so more tracks per layer would collide with it.
    /// </summary>
    private static int FirstTrack(TypeGlass layer) => (int)layer * TracksPerLayer;
}
