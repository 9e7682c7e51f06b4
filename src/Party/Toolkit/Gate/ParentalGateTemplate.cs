/*
 * Builds the whole parental gate in code and hands its parts to one ParentalGateMath component.
 * AddParentalGate lays out the dimmer, the panel, the title, the task, the ten digit keys and the
 * buttons, and adds the tree to the scene once it is complete. AddTask and AddKey attach the
 * controllers of their own pieces, and both depend on the order in which labels and keys are
 * created.
 */
using System.Globalization;
using OrrimUtils;
using ParentalGateMathUtils;

namespace Party.Toolkit;

/// <summary>What the parental gate looks like. The panel is nearly square, so that it fits either orientation.</summary>
public static class ParentalGateTemplate
{
    /// <summary>Above every screen and pop-up; below the alerts and the curtain.</summary>
    public const int Order = 8000;

    /// <summary>
    /// The task row and the clear button share this height and TaskHeight, so they stay level when
    /// either is changed.
    /// </summary>
    private const float TaskY = 58;
    private const float TaskFontSize = 104;
    private const float TaskHeight = 136;
    private const int KeysInRow = 5;

    private static readonly AssetFolder _assets = BuiltIn.In("Toolkit");

    /// <summary>Adds the hidden gate, which stays for the whole run. If there is one already, that one is returned.</summary>
    public static ParentalGateMath AddParentalGate(this SceneNode scene)
    {
        var root = new UiNode("Parental Gate");
        var layer = root.AddDimmer().Node.Add(new UiButton { PressedScale = 1 });
        var panel = root.AddPanel("Panel", (840, 700));
        panel.Add(new Group());
        panel.AddImage(_assets.Picture("gate-lock"), (0, 12), Anchors.Top);

        var gate = root.Add(new ParentalGateMath
        {
            canvasScaler = root.Add(new UiCanvas { Order = Order }),
            canvasGroup = root.Add(new Group { Alpha = 0 }),
            popupTransform = panel,
            layerCloseButton = layer,
            _titleLocalize = panel.AddTitle("", (680, 128), (0, 206), fontSize: 48).Node.Add(new ParetalGateTitle()),
            mathController = AddTask(panel),
            numberButtons = [.. Enumerable.Range(0, 10).Select(place => AddKey(panel, place))],
            clearAnswerButton = panel.AddImage(_assets.Picture("gate-clear"), (338, TaskY), size: (110, TaskHeight))
                .Node.Add(new UiButton { PressedScale = 1 }),
            closeButton = panel.AddCloseButton(silent: true),
            commonAudioClips = new CommonAudioClips(),
        });
        scene.AddChild(root);
        // The static instance comes before the gate built above, so work with the returned gate
        // and do not assume that it is the new one.
        return ParentalGateMath.instance ?? gate;
    }

    private static MathController AddTask(UiNode panel)
    {
        var row = panel.AddBox("Task", (620, TaskHeight), (-30, TaskY));
        row.Add(new StackLayout
        {
            Direction = Axis.Horizontal,
            Alignment = (0.5f, 0.5f),
            SetsWidths = false,
            SetsHeights = false,
        });

        // StackLayout sets the children side by side, so the order of these calls is the order on
        // screen: two digits, plus, two digits, equals, two answer digits.
        Label[] left = [AddSign(row, ""), AddSign(row, "")];
        var plus = AddSign(row, "+");
        Label[] right = [AddSign(row, ""), AddSign(row, "")];
        var equals = AddSign(row, "=");
        Label[] answer = [AddAnswerDigit(row), AddAnswerDigit(row)];
        // _numbersText leaves out the signs: entries 0 and 1 are the left number, 2 and 3 the
        // right one, 4 and 5 the answer.
        return row.Add(new MathController
        {
            _mathProblemText = [.. left, plus, .. right, equals, .. answer],
            _numbersText = [.. left, .. right, .. answer],
            _mathColor = Palette.Blue.Base,
        });
    }

    /// <summary>A digit's place is left empty.</summary>
    private static Label AddSign(UiNode parent, string sign)
    {
        var label = parent.AddTitle(sign, (sign == "" ? 62 : 88, TaskHeight), fontSize: TaskFontSize);
        (label.Wraps, label.MinFontSize) = (false, null);
        if (sign != "") label.Ink = Palette.Orange.Base;
        return label;
    }

    private static Label AddAnswerDigit(UiNode row)
    {
        var well = row.AddBox("Answer", (100, TaskHeight));
        well.AddPlate("Rim", Palette.Blue.Pastel, 26, Insets.Sides(4, 0));
        well.AddPlate("Paper", Colour.White, 21, Insets.Sides(9, 5));

        var digit = AddSign(well, "");
        digit.Ink = Palette.Blue.Shade;
        digit.Node.AddBox("Cursor", (50, 9), (0, -42)).Add(new UiImage { CornerRadius = 5, Alpha = 0 });
        return digit;
    }

    private static UiButton AddKey(UiNode panel, int place)
    {
        // Place 0 gives 1 and place 8 gives 9, while place 9 gives (9 + 1) % 10 = 0. An index into
        // numberButtons is therefore not the digit on the key.
        var digit = ((place + 1) % 10).ToString(CultureInfo.InvariantCulture);
        // Whole-number division picks the row. Place 7, the key for 8, has column 7 % 5 = 2 and
        // row 1, so it sits at (0, -258).
        Vec at = (152 * (place % KeysInRow - 2), -112 - 146 * (place / KeysInRow));
        var key = panel.AddPillButton(digit, Palette.Blue, (130, 134), at, silent: true);
        key.Caption().FontSize = 76;
        key.Node.Add(new ButtonController { text = key.Caption() });
        return key;
    }
}
