/*
 * Checks the components that rewrite, align and scale a label when the language changes, and the
 * next button with its two looks. The tests share one set-up: a label of 400 by 100 at (30, 5) in
 * an empty run with the language catalogue installed. xUnit creates the class anew for each case,
 * so no rewrite or component carries over to another.
 */
using Party.GrownUps.Widgets;
using Party.Languages;
using Family = Party.GrownUps.Widgets.LetterixTextSizeAdjuster.Language;

namespace Party.Tests.GrownUps;

public sealed class TextWidgetTests : IDisposable
{
    /// <summary>
    /// Stays above _label, because field initialisers run in order and the label is added to the
    /// stage that this run starts.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly Label _label =
        Stage.Scene.Root.AddCanvas("Canvas", 0).Root.AddBox("Text", (400, 100), (30, 5)).Add(new Label());

    public TextWidgetTests() => LanguageCatalog.Install();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// TextSpaceRemover drops only the line feed and keeps the carriage return, while
    /// TextWrapRemover drops both. PrefixTextColorizer colours up to the first colon, and an empty
    /// prefix leaves the text alone.
    /// </summary>
    [Theory]
    [InlineData(typeof(TextSpaceRemover), "a\r\nb", "a\rb")]
    [InlineData(typeof(TextWrapRemover), "a\r\nb", "ab")]
    [InlineData(typeof(BoldTextColorizer), "a <b>b</b>", "a <color=#FFFFFFFF><b>b</b></color>")]
    [InlineData(typeof(PrefixTextColorizer), "a: b: c", "<color=#FFFFFFFF>a: b</color>: c")]
    [InlineData(typeof(PrefixTextColorizer), ": a", ": a")]
    public void A_rewrite_gives_the_same_text_however_often_it_runs(Type fixer, string text, string expected)
    {
        _label.Text = text;
        _label.Node.Add((Component)Activator.CreateInstance(fixer)!);
        // The second switch meets text that is already rewritten. The result must stay the same,
        // with no second pair of colour tags around the first.
        foreach (var language in new[] { "en", "de" })
        {
            Localiser.Select(language);
            _run.Wait(0.1f);
            Assert.Equal(expected, _label.Text);
        }
    }

    [Fact]
    public void A_localised_label_keeps_its_rewrite_when_its_page_is_shown_again()
    {
        Localiser.Install([Language.English], _ => new Dictionary<string, string> { ["term"] = "a\nb" });
        _label.Node.Add(new LocalisedText { Term = "term" });
        _label.Node.Add(new TextWrapRemover());

        // Hiding and showing the node must not bring back the line break of the raw term.
        _label.Node.Active = false;
        _label.Node.Active = true;

        Assert.Equal("ab", _label.Text);
    }

    [Fact]
    public void Layout_and_size_follow_the_language_and_come_back()
    {
        _label.Node.Add(new RTLAlignmentSwitcher());
        _label.Node.Add(new RTLPositionSwitcher());
        _label.Node.Add(new LetterixTextSizeAdjuster
        {
            _adjustments = [new(Family.Arabic) { MaxSize = 30 }, new(Family.Japanese) { Scale = 2 }],
        });
        _run.Step();

        (string, TextAlign, float, float, float)[] steps =
            [("ar", TextAlign.Right, -30, 30, 1), ("ja", TextAlign.Left, 30, 30, 2), ("he", TextAlign.Right, -30, 40, 1)];
        foreach (var (language, align, x, size, scale) in steps)
        {
            Localiser.Select(language);
            var box = _label.Box();
            Assert.Equal((align, x, size, scale), (_label.Align, box.Offset.X, _label.FontSize, box.LocalScale.X));
        }
    }

    [Fact]
    public void Only_the_enabled_look_of_the_next_button_leads_on()
    {
        Stage.Scene.Root.AddTouchInput();
        UiButton Look() => _label.Node.AddSheet("Look", Colour.White).Node.Add(new UiButton());
        var button = _label.Node.Add(new TwoStateButton { _button_enabled = Look(), _button_disabled = Look() });
        var next = _label.Node.Add(new ButtonNext { _button = button });
        var heard = "";
        button.OnClicked_Disabled += () => heard += "disabled ";
        button.OnClicked_Any += () => heard += "any ";
        next.OnClick += () => heard += "next ";

        // Both taps hit the same spot, and the state decides which look receives them. The first
        // adds "disabled any ", the second "next any ", so the specific event comes before the
        // general one.
        foreach (var enabled in new[] { false, true })
        {
            next.SetIsEnabled(enabled);
            _run.Finger.Tap(_label.Node);
        }

        Assert.Equal("disabled any next any ", heard);
    }
}
