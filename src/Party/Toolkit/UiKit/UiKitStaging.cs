namespace QVToolkitUIElements.UIKit;

/// <summary>Ready-made controls in the app's look. Each works as it stands, on its own or in a layout group.</summary>
public static class UiKitStaging
{
    private const float KnobInset = 7;

    private static readonly Vec _switchSize = (132, 76);
    private static readonly Vec _checkboxSize = (64, 64);
    private static readonly Colour _on = Palette.Teal.Base;
    private static readonly Colour _off = Colour.Hex(0xD5CEDD);

    private static AssetFolder Art => BuiltIn.In("Toolkit/UiKit");

    /// <summary>A switch that starts on. After each tap, <paramref name="changed"/> is told whether it is on.</summary>
    public static Switcher AddSwitch(
        this SceneNode parent, Action<bool>? changed = null, Vec at = default, Anchors? anchors = null)
    {
        var track = parent.AddControl("Switch", _switchSize, at, anchors);
        track.Add(new UiImage { Colour = _on, CornerRadius = _switchSize.Y / 2 });
        var button = track.Add(new StateButton { _stateColor = _off, PressedScale = 1 });

        var diameter = _switchSize.Y - 2 * KnobInset;
        var knob = track.AddBox("Knob", (diameter, diameter), at: ((_switchSize.X - _switchSize.Y) / 2, 0));
        knob.AddDisc("Shadow", Palette.Ink.WithAlpha(0.16f)).Offset = (0, -3);
        knob.AddDisc("Face", Colour.White);

        var switcher = track.Add(new Switcher { _slider = knob });
        button.WhenClicked(switcher.ChangeState).WhenClicked(() => changed?.Invoke(!button.IsPressedState));
        track.Add(new SoundPlayer());
        return switcher;
    }

    /// <summary>An empty box. After each tap, <paramref name="changed"/> is told whether it is ticked.</summary>
    public static Checkbox AddCheckbox(
        this SceneNode parent, Action<bool>? changed = null, Vec at = default, Anchors? anchors = null)
    {
        const float Radius = 18;
        var box = parent.AddControl("Checkbox", _checkboxSize, at, anchors);
        var blank = Colour.White;
        var background = box.Add(new UiImage { Colour = blank, CornerRadius = Radius });
        box.AddBox("Frame").Fill().Add(new UiImage { Colour = _on, CornerRadius = Radius, BorderWidth = 5 });

        // The tick's picture has a wide margin, which makes the box easier to hit.
        var tick = box.AddImage(Art.Picture("tick"));
        tick.Colour = Colour.Clear;
        var button = tick.Node.Add(new StateButton());
        tick.Node.Add(new SoundPlayer());

        var checkbox = new Checkbox { _background = background, _color = blank, _pressedColor = _on, StateButton = button };
        button.WhenClicked(checkbox.ChangeState).WhenClicked(() => changed?.Invoke(button.IsPressedState));
        return box.Add(checkbox);
    }

    /// <summary>A hidden sheet over the whole parent, with a spinner in its middle.</summary>
    public static Preloader AddPreloader(this SceneNode parent, Colour? backdrop = null)
    {
        var sheet = parent.AddSheet("Preloader", backdrop ?? Palette.Cream).Node;
        sheet.Active = false;
        sheet.Add(new LayoutHints { Ignored = true });
        return sheet.Add(new Preloader { _circle = sheet.AddImage(Art.Picture("spinner")) });
    }

    /// <summary>A rounded window that shows one picture at a time, with an arrow on each side. It may be resized.</summary>
    public static SwipeableGallery AddGallery(this SceneNode parent, Vec size, Picture[]? pictures = null, Vec at = default)
    {
        var window = parent.AddBox("Gallery", size, at);
        window.Add(new LayoutHints { Width = size.X, Height = size.Y });
        window.Add(new Clip { CornerRadius = 32 });
        window.Add(new UiImage { Colour = Palette.Purple.Pastel.WithAlpha(0.3f) });

        var container = window.AddBox("Container").Fill();
        container.AddBox("Page").Fill().Add(new UiImage { Fit = ImageFit.Cover });

        var navigation = window.AddBox("Navigation").Fill();
        var gallery = new SwipeableGallery { _container = container, _navigation = navigation, _isScalable = true };
        gallery._images.AddRange(pictures ?? []);
        navigation.AddArrow("Previous", -1, gallery);
        navigation.AddArrow("Next", 1, gallery);
        return window.Add(gallery);
    }

    private static void AddArrow(this UiNode navigation, string name, int direction, SwipeableGallery gallery)
    {
        const float FromEdge = 60;
        var holder = navigation.AddBox(name, default, (-direction * FromEdge, 0), direction < 0 ? Anchors.Left : Anchors.Right);
        holder.LocalScale = (direction, 1, 1);

        var arrow = holder.AddImage(Art.Picture("arrow")).Node;
        arrow.Add(new UiButton()).WhenClicked(() => gallery.Move(direction));
        arrow.Add(new SoundPlayer());
    }

    private static UiNode AddControl(this SceneNode parent, string name, Vec size, Vec at, Anchors? anchors)
    {
        var control = parent.AddBox(name, size, at, anchors);
        control.Add(new LayoutHints { Width = size.X, Height = size.Y, MinSize = size });
        return control;
    }

    private static UiNode AddDisc(this UiNode parent, string name, Colour colour)
    {
        var disc = parent.AddSheet(name, colour);
        disc.CornerRadius = parent.Size.Y / 2;
        return disc.Box();
    }
}
