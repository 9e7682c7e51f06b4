/*
 * Runs the version check made at launch against a loopback server and follows the update pop-up
 * that may result. Start sets the server's reply and launches the app towards an empty scene
 * called Next, so reaching Next means that the check let the app go on. ShowPopup builds on Start,
 * records the service's events in _heard and waits for the pop-up; OpenGate and PassGate then work
 * the parental gate in front of the store. The language test skips the server and places the
 * pop-up in an empty scene itself.
 */
using ParentalGateMathUtils;
using Party.Boot;
using Party.Languages;
using Quorvik.UpdateApp.Service;
using Quorvik.UpdateApp.Service.Analytics;
using Quorvik.UpdateApp.View;
using Quorvik.Utils.Environment;
using static Playtest.Hosting.LoopbackServer;

namespace Party.Tests.Prompts;

/// <summary>The app is build 1.</summary>
public sealed class UpdateCheckTests : IDisposable
{
    private readonly LoopbackServer _server = new(_ => Reply.NotFound);
    /// <summary>
    /// The pop-up events in the order they were raised, so a test can check both their sequence and
    /// that none came twice.
    /// </summary>
    private readonly List<string> _heard = [];
    /// <summary>
    /// Set by Start, or directly by the language test; Dispose needs it, so each test must launch a
    /// run.
    /// </summary>
    private HeadlessRun _run = null!;

    /// <summary>
    /// Looked up on each use, so it finds the pop-up of the current run even after a restart.
    /// </summary>
    private static UpdateAppPopupView View => Stage.Find<UpdateAppPopupView>()!;

    private static ParentalGateMath Gate => ParentalGateMath.instance!;

    public void Dispose()
    {
        _server.Dispose();
        _run.Dispose();
    }

    [Theory]
    [InlineData("GooglePlay", "android")]
    [InlineData("Amazon", "amazon")]
    [InlineData("Apple", "ios")]
    public void An_up_to_date_app_asks_once_and_goes_on(string store, string platform)
    {
        // The minimum arrives as a JSON string with spaces around the digit and the latest as a
        // plain number; both must be read as build 1 without an error.
        Start(Builds("\" 1 \"", "1"), store);
        _run.WaitForScene("Next");

        var request = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "/version-manager/shared-api/check-version"), (request.Method, request.Path));
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal($$"""{"platform":"{{platform}}","app_id":"com.quorvik.party","environment":"production"}""", request.Body);
        Assert.Empty(_run.Errors);
    }

    /// <summary>
    /// A null body stands for a server that stays silent, and a null error for a start that logs
    /// nothing. The reply with a minimum of 9 but no latest build shows that an incomplete answer
    /// does not force an update, although 9 is above build 1.
    /// </summary>
    [Theory]
    [InlineData("null", 200, null)]
    [InlineData("", 200, null)]
    [InlineData("{}", 500, "Error: HTTP/1.1 500")]
    [InlineData("<html>", 200, "[UpdateAppRequestDataService] Error: ")]
    [InlineData("""{"latest":{"build":[]}}""", 200, "[UpdateAppRequestDataService] Error: ")]
    [InlineData("""{"minimum_required":{"build":"9"}}""", 200, "The latest build")]
    [InlineData("""{"minimum_required":{"build":"1.2.5"},"latest":{"build":"9"}}""", 200, "'1.2.5'")]
    [InlineData(null, 0, "Request timeout")]
    public void A_bad_or_missing_reply_lets_the_app_start(string? body, int status, string? error)
    {
        Start(body is null ? Reply.Silence : Reply.Text(body, status));
        // The run is advanced 5.5 seconds to pass the request timeout. The spin then gives the
        // background worker up to ten real seconds to finish, so that its error is in before the
        // scene is awaited.
        if (body is null)
        {
            _run.Patience = TimeSpan.Zero;
            _run.Wait(5.5f);
            SpinWait.SpinUntil(() => !Worker.IsBusy, TimeSpan.FromSeconds(10));
        }

        _run.WaitForScene("Next");

        if (error is null) Assert.Empty(_run.Errors);
        else Assert.Contains(error, Assert.Single(_run.Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_soft_update_is_put_off_once_however_often_it_is_pressed(bool byKey)
    {
        ShowPopup(minimum: 1, latest: 2);
        Assert.False(View._closeButton.Node.Active);

        if (byKey) _run.PressBackKey();
        else _run.Finger.Tap(View._updateLaterButton.Node);
        // This second press follows with no wait after the first, whichever way that was made, and
        // must not raise another "close pressed".
        _run.Finger.Tap(View._updateLaterButton.Node);
        _run.WaitForScene("Next");

        Assert.Equal(["showed Soft", "close pressed", "closed"], _heard);
    }

    [Fact]
    public void The_buttons_are_as_wide_as_the_longest_label()
    {
        ShowPopup(minimum: 1, latest: 2);
        var narrow = View._updateNowButton.Box().Size.X;
        // Only the other button's label grows; the step lets the layout run before the widths are
        // read again.
        View._updateLaterButton.Caption().Text = "Perhaps at another time";
        _run.Step();

        Assert.True(View._updateNowButton.Box().Size.X > narrow);
        Assert.Equal(View._updateNowButton.Box().Size, View._updateLaterButton.Box().Size);
    }

    [Fact]
    public void A_forced_update_only_quits()
    {
        // The minimum of 3 is above build 1, which forces the update even though the latest build
        // given is lower than the minimum.
        ShowPopup(minimum: 3, latest: 2);
        Assert.False(View._updateLaterButton.Node.IsActive);

        _run.PressBackKey();
        // Pressing back does not quit at once: the request to quit comes within the next three
        // seconds, and "closed" is not raised.
        Assert.False(_run.Device.WasAskedToQuit);
        _run.Wait(3);

        Assert.True(_run.Device.WasAskedToQuit);
        Assert.Equal(IntroSet.Name, Stage.Scene.Name);
        Assert.Equal(["showed Force", "close pressed"], _heard);
    }

    /// <summary>
    /// The latest build is 2 in both rows. A minimum of 1 is met by the running build, so the
    /// update is soft; a minimum of 2 is not, so it is forced.
    /// </summary>
    [Theory]
    [InlineData(1, "soft")]
    [InlineData(2, "force")]
    public void The_back_key_closes_only_the_gate_and_the_store_opens_only_behind_it(int minimum, string type)
    {
        ShowPopup(minimum, latest: 2);
        OpenGate();
        _run.PressBackKey();
        _run.Wait(2);
        // With the gate open, the back key must reach the gate alone: no quitting, and no
        // acceptance saved until the gate is passed.
        Assert.False(Gate.isPopupShown || _run.Device.WasAskedToQuit || UpdateAppAnalytics.LoadPreviousVersionData.UpdateAccept);
        Assert.Empty(_run.Device.OpenedLinks);

        PassGate();
        Assert.Equal("https://store.test/com.quorvik.party", Assert.Single(_run.Device.OpenedLinks).AbsoluteUri);
        // The record holds the build that is running now, 1, not the one on offer, so that a later
        // start can tell whether the build grew.
        Assert.Equal(
            $$"""{"UpdateAccept":true,"AppVersion":"{{Context.AppVersion}} | 1","VersionCode":1,"UpdateType":"{{type}}"}""",
            Preferences.GetString(UpdateAppAnalytics._dataKey));
        Assert.DoesNotContain("close pressed", _heard);
    }

    /// <summary>
    /// Both rows accept an update and restart with build 1 still installed. If the server still
    /// offers 2, the pop-up returns and the record stays; if it offers 1, there is no pop-up and
    /// the record is deleted.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void An_accepted_update_is_remembered_until_a_start_that_finds_none(int latest, bool kept)
    {
        var folder = Directory.CreateTempSubdirectory("party-").FullName;
        ShowPopup(minimum: 1, latest: 2, folder: folder);
        PassGate();
        // The first run must end before the second opens the same data folder.
        _run.Dispose();

        Start(Builds("1", $"{latest}"), folder: folder);
        // The server outlives both runs, so the second launch's check is request number two.
        _run.WaitUntil(() => _server.Requests.Count == 2);
        _run.Wait(1);

        Assert.Equal(kept, Preferences.Has(UpdateAppAnalytics._dataKey));
        Assert.Equal(kept, Stage.Find<UpdateAppPopupView>() is not null);
        // The run is ended before its folder is deleted. Dispose will call it once more, so ending
        // a run twice has to be harmless.
        _run.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void With_no_store_link_nothing_is_opened()
    {
        ShowPopup(minimum: 1, latest: 2, storePage: "");
        PassGate();

        Assert.Empty(_run.Device.OpenedLinks);
        Assert.Equal(["[UpdateAppData] Platform not found, return empty link"], _run.Errors);
    }

    [Fact]
    public void Every_language_fits_both_pop_ups_and_a_long_label_shrinks_within_the_card()
    {
        _run = HeadlessRun.StartEmpty();
        LanguageCatalog.Install();
        var view = UpdatePopupTemplate.AddTo(Stage.Scene.Root);
        // Pairs each update type with each language and reuses one view, so the texts and sizes
        // must adapt when the pop-up is shown again.
        foreach (var (type, language) in from type in (UpdateType[])[UpdateType.Soft, UpdateType.Force]
                                         from language in LanguageCatalog.All
                                         select (type, language))
        {
            Localiser.Select(language.Code);
            view.SetType(type);
            _run.Await(view.ShowPopupAsync);
            _run.Step();
            var labels = view.Node.FindAllBelow<Label>().Where(label => label.Node.IsActive).ToList();
            // Two labels for the texts and two for the buttons would give this total; a hidden or
            // extra label changes it for either type.
            Assert.Equal(4, labels.Count);
            Assert.DoesNotContain(labels, label => label.Overflows || label.Text == "");
            var column = view._mainTitleLocalize.Box().Size.X;
            Assert.All(view.Node.FindAllBelow<HorizontalRectShrinker>(), button => Assert.InRange(button.Box().Size.X, 1, column));
        }

        view._updateNowButton.Caption().Text = "Update now, or perhaps later, or tomorrow, whenever you like";
        _run.Step();
        // The title's width is the limit for a button: past it the caption has to shrink to fit
        // instead of widening the button.
        Assert.InRange(view._updateNowButton.Box().Size.X, 1, view._mainTitleLocalize.Box().Size.X);
        Assert.False(view._updateNowButton.Caption().Overflows);
    }

    /// <summary>
    /// Both builds are inserted as raw JSON, so a caller can pass a bare number such as 1 or a
    /// quoted string. The extra fields check that unknown content is tolerated.
    /// </summary>
    private static Reply Builds(string minimum, string latest) =>
        Reply.Text($$"""{"minimum_required":{"display":"1.0","build":{{minimum}}},"latest":{"build":{{latest}}},"more":0}""");

    private void Start(Reply reply, string store = "GooglePlay", string storePage = "", string? folder = null)
    {
        // The reply must be in place before the launch, because the check is made while the app
        // starts.
        _server.Answer = _ => reply;
        var settings = new AppSettings
        {
            Store = store,
            Links = new() { StorePage = storePage },
            Servers = new() { Versions = _server.Address },
        };
        var scenes = new SceneCatalog { ["Next"] = _ => { } };
        _run = HeadlessRun.Start(
            new() { DataFolder = folder, Launch = new() { Settings = settings, Scene = "Next" }, Scenes = scenes });
    }

    private void ShowPopup(int minimum, int latest, string storePage = "https://store.test/{id}", string? folder = null)
    {
        Start(Builds($"{minimum}", $"{latest}"), storePage: storePage, folder: folder);
        // The handlers must be attached before the pop-up appears, since the wait below ends on
        // the first event heard. The extra second lets the pop-up settle before it is pressed.
        UpdateAppPopupService.PopupShowed += type => _heard.Add($"showed {type}");
        UpdateAppPopupService.ClosePressed += _ => _heard.Add("close pressed");
        UpdateAppPopupService.PopupClosed += _ => _heard.Add("closed");
        _run.WaitUntil(() => _heard.Count > 0);
        _run.Wait(1);
    }

    private void OpenGate()
    {
        _run.Finger.Tap(View._updateNowButton.Node);
        // Digits can be tapped only once the gate takes touches, so the wait belongs to opening
        // it.
        _run.WaitUntil(() => Gate._touchEnabled);
    }

    private void PassGate()
    {
        OpenGate();
        // Types the answer digit by digit: 12 would tap the child named "1" and then the one named
        // "2".
        foreach (var digit in $"{Gate.mathController._answer}") _run.Finger.Tap(Gate.popupTransform.FindChild($"{digit}")!);
        _run.WaitUntil(() => !Gate.isPopupShown);
        // One more step after the gate has gone, so that what follows a correct answer has
        // happened before the caller checks it.
        _run.Step();
    }
}
