/*
 * Tests what a user sees of the app shelf: the button in the menu and gallery, the shelf scene
 * with its parental gate, and the page for grown-ups that needs no gate. Runs come from
 * ShelfServer, whose Start begins a load and whose Load also serves to have the catalogue ready
 * beforehand. The helpers go to a scene, open the shelf and press entries with the waits they
 * need, and Reported turns the posted events into lines that can be compared.
 */
using System.Text.Json;
using ParentalGateMathUtils;
using Party.Languages;
using Party.Tests.GrownUps.ForParents;
using Quorvik.MoreApps;
using static Playtest.Hosting.LoopbackServer;

namespace Party.Tests.GrownUps.MoreApps;

public sealed class ShelfScreenTests : IDisposable
{
    private readonly ShelfServer _server = new();

    private static ParentalGateMath Gate => ParentalGateMath.instance!;

    private static List<AShelfItem> Entries => Stage.FindAll<AShelfItem>();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Without_a_server_there_is_no_request_and_no_button()
    {
        using var run = HeadlessRun.StartIn("MainMenu");
        run.Wait(5);
        Assert.Null(Stage.FindNode("Shelf Button"));

        Stage.Load("Gallery");
        run.Wait(5);
        Assert.Null(Stage.FindNode("Shelf Button"));
        Assert.False(run.HasUsedNetwork);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_silent_server_only_delays_the_button()
    {
        var run = _server.Load();
        run.Patience = TimeSpan.FromMilliseconds(50);
        _server.Replies[ShelfServer.English] = Reply.Silence;
        // Counted before the language changes, so that English requests from the first load do not
        // satisfy the wait below.
        var asked = _server.Asked.Count;
        // The server has no German catalogue, so the load falls back to the English address, which
        // stays silent.
        Localiser.Select("de");
        Go(run, "MainMenu");
        run.WaitUntil(() => _server.Asked.Skip(asked).Contains(ShelfServer.English), seconds: 600);
        Assert.True(ShelfCanvasController.instance!.isHidden);

        _server.Replies[ShelfServer.English] = _server.Meta("one");
        run.Time.Advance(TimeSpan.FromMinutes(1)); // Ends the unanswered request, which every later job would wait for.
        run.Patience = TimeSpan.FromSeconds(10);
        run.WaitUntil(() => !ShelfCanvasController.instance.isHidden, seconds: 600);
    }

    [Theory]
    [InlineData("MainMenu", 1440)]
    [InlineData("Gallery", 2520)]
    public void A_visit_asks_the_gate_once_returns_and_is_reported(string from, int width)
    {
        var run = _server.Start(from, new() { WindowSize = (width, 1080) }, reports: true);
        OpenShelf(run);
        Assert.Equal(["com.toys.a", "com.toys.b", "com.toys.c"], Entries.Select(entry => entry.bundleId));

        // The back key closes the gate but not the shelf. The second press therefore has to bring
        // the gate up again, and no link may open before it is passed.
        Press(run, Entries[0]);
        run.PressBackKey();
        run.Wait(2);
        Assert.Equal((ShelfScene.Name, false), (Stage.Scene.Name, Gate.isPopupShown));

        Press(run, Entries[0]);
        Assert.Empty(run.Device.OpenedLinks);
        run.PassGate();
        // Two taps with no wait between them must open one link. The gate does not return, since
        // it was already passed during this visit.
        run.Finger.Tap(Entries[2].getNowButton.Node);
        Press(run, Entries[2]);
        Assert.Equal(["/com.toys.a", "/com.toys.c"], run.Device.OpenedLinks.Select(link => link.AbsolutePath));

        // Closing by button and by back key at once must still count as one close, as the events
        // below show.
        run.Finger.Tap(Stage.Find<ShelfScene>()!.closeBtn.Node);
        run.PressBackKey();
        run.WaitForScene(from);
        run.WaitUntil(() => Reported().Contains("shelf-impression com.toys.b"), seconds: 90);
        // Each line is the event type followed by its payload values, sorted because arrival order
        // is not what is tested. App a has two clicks, as the one abandoned at the gate counts
        // too, while the double tap on c gives one.
        Assert.Equal(
            [
                "shelf-click com.toys.a False banner 1", "shelf-click com.toys.a False banner 1",
                "shelf-click com.toys.c False list 3", "shelf-close", "shelf-impression com.toys.a",
                "shelf-impression com.toys.b", "shelf-open com.toys.a",
            ],
            Reported().Where(line => line.StartsWith("shelf", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.Contains(Reported(), line => line.StartsWith("first-start", StringComparison.Ordinal));
    }

    [Fact]
    public void The_button_lasts_from_menu_to_gallery_and_no_further()
    {
        var run = _server.Start("MainMenu");
        var button = ShelfCanvasController.instance;
        Go(run, "Gallery");
        // The same object must survive the change of scene, not merely a button that looks like
        // it.
        Assert.Same(button, Assert.Single(Stage.FindAll<ShelfCanvasController>()));
        Go(run, ShelfServer.BlankScene);
        Assert.Empty(Stage.FindAll<ShelfCanvasController>());
        Go(run, "MainMenu");
        // After a scene without the button, the menu has to build a new one.
        Assert.NotSame(button, Assert.Single(Stage.FindAll<ShelfCanvasController>()));
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(2520)]
    public void The_last_of_many_apps_can_be_scrolled_to(int width)
    {
        _server.Publish("one", [.. "abcdefghij".Select(name => ShelfServer.App($"{name}"))]);
        var run = _server.Load(new() { WindowSize = (width, 1080) });
        Go(run, ShelfScene.Name);
        // Taken once, from the fourth entry before scrolling; each swipe then moves 700 pixels
        // from that same point.
        var start = Finger.Over(Entries[3].icon.Node);
        for (var swipe = 0; swipe < 3; swipe++) run.Finger.Drag(start, start + new Vec(0, 700));
        run.Wait(2);

        // The press works by position, so the gate appears only if the last entry was really
        // scrolled into reach.
        Press(run, Entries[^1]);
        Assert.True(Gate.isPopupShown);
    }

    [Fact]
    public void An_empty_shelf_can_be_left()
    {
        // The shelf is opened directly, with no earlier scene to return to, so leaving it must
        // lead to the main menu.
        using var run = HeadlessRun.StartIn(ShelfScene.Name);
        run.Wait(1);
        Assert.Empty(Entries);
        run.PressBackKey();
        run.WaitForScene("MainMenu");

        Stage.Scene.Root.AddCanvas("Page", order: 0).Root.AddShelfPage().OnCloseButtonPresses();
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_grown_ups_page_skips_a_missing_picture_and_opens_with_no_gate()
    {
        _server.Publish("one", ShelfServer.App("a", 4), ShelfServer.App("b", 3), ShelfServer.App("c", 2) with { url = "" });
        var run = _server.Load(new() { Language = "ru" });
        // Deleted after the load, so the catalogue still lists b but its picture cannot be read
        // when the page is built.
        File.Delete(Path.Combine(_server.Cache, "com.toys.b-icon.png"));
        var page = Stage.Scene.Root.AddCanvas("Page", order: 0).Root.AddShelfPage();
        run.Wait(0.5f);
        Assert.Equal(["com.toys.a", "com.toys.c"], Entries.Select(entry => entry.bundleId));
        Assert.Equal("Скачать", Entries[0].getNowButton.Caption().Text);

        Entries.ForEach(entry => Press(run, entry));
        // App c is listed despite its empty address, but pressing it opens nothing.
        Assert.Equal("https://store.example/com.toys.a", Assert.Single(run.Device.OpenedLinks).AbsoluteUri);
        page.OnCloseButtonPresses();
        run.WaitForScene("MainMenu");
        // Three apps were loaded, so a began at 15. Opening took 4 and closing 2, which leaves 9.
        // Had the press on c counted as an opening, a would have gained 2.
        Assert.Equal(9, Preferences.GetInt("score_com.toys.a"));
    }

    [Theory]
    [InlineData(1280, 800, 2)]
    [InlineData(450, 900, 1)]
    public void The_grown_ups_page_gives_an_upright_phone_one_column(int width, int height, int columns)
    {
        var run = _server.Load(new() { WindowSize = (width, height) });
        Screen.Orientation = ScreenOrientation.Free;
        var page = Stage.Scene.Root.AddCanvas("Page", order: 0).Root.AddShelfPage();
        run.Wait(0.5f);

        Assert.Equal(columns, page.allGames.Require<GridLayout>().Columns);
    }

    [Fact]
    public void Every_language_has_its_own_words()
    {
        // The exact counts make this test fail when a translation is added or lost, so they must
        // change together with the tables.
        Assert.Equal((42, 43), (ShelfLocals.openLocalization.Count, ShelfLocals.featuredLocalization.Count));
        Assert.All(LanguageCatalog.All, language => Assert.Contains(language.Code, ShelfLocals.getNowLocalization));
    }

    private static void Go(HeadlessRun run, string scene)
    {
        Stage.Load(scene);
        run.Wait(0.1f);
    }

    private static void OpenShelf(HeadlessRun run)
    {
        // The pattern also covers the time before the button exists, when the instance is null.
        run.WaitUntil(() => ShelfCanvasController.instance is { isHidden: false });
        run.Wait(6);
        run.Finger.Tap(ShelfCanvasController.instance!.image.Node);
        run.WaitForScene(ShelfScene.Name);
        run.WaitForCurtain();
    }

    private static void Press(HeadlessRun run, AShelfItem entry)
    {
        run.Finger.Tap(entry.getNowButton.Node);
        // Gives the gate or link time to appear, and separates this press from the next so that it
        // is not taken for a double tap.
        run.Wait(1.2f);
    }

    /// <summary>Each event that reached the server, as its type and the values of its payload.</summary>
    private List<string> Reported() =>
    [
        .. from request in _server.Requests
           where request.Method == "POST"
           from line in request.Body.Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let sent = JsonSerializer.Deserialize<JsonElement>(line)
           let payload = sent.GetProperty("payload").Deserialize<Dictionary<string, JsonElement>>() ?? []
           select string.Join(' ', payload.Values.Prepend(sent.GetProperty("event_type"))),
    ];
}
