/*
 * Tests the area for parents from the outside: pages, menu, switches, links, statistics and
 * downloads. Most tests enter through Visit.Start or run.Enter, open pages by their key and read
 * the result from the stage or from the device, which records sounds and opened links. Tests that
 * need a catalogue or statistics start a server of their own before the run, so that the run can
 * be given its address.
 */
using System.Text.RegularExpressions;
using Party.Boot;
using Party.Toolkit;
using Quorvik.MoreApps;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.AppUtils.Storage;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace Party.Tests.GrownUps.ForParents;

public sealed class ForParentsTests
{
    /// <summary>
    /// Base settings for the link tests, each of which adds its store or servers by means of a
    /// copy.
    /// </summary>
    private static readonly AppSettings _withLinks =
        new() { Links = new() { Website = "https://example.net/", SupportMail = "mailto:help@example.net" } };

    [Theory]
    [InlineData(1280, 800, "en")]
    [InlineData(1024, 768, "ar")]
    [InlineData(1260, 540, "en")]
    [InlineData(420, 980, "he")]
    [InlineData(768, 1024, "en")]
    public void With_no_server_every_built_in_page_opens_and_its_texts_fit(int width, int height, string language)
    {
        using var run = Visit.Start(options: new() { WindowSize = (width, height), Language = language });
        Assert.Null(Stage.Find<Preloader>());
        Assert.Empty(Stage.Scene.Root.FindAllBelow<LinkOpener>(includeInactive: true));
        Assert.Equal(["about", "faq", "downloads", "settings"], Visit.Entries);

        // Backwards from settings to about, so the pages are not opened in the order of the menu.
        foreach (var page in Enumerable.Reverse(Visit.Entries))
        {
            run.Open(page);
            var entry = Visit.Menu._menuItemsContainer.Node.FindChild($"parents-{page}")!.Require<MenuItemAdjuster>();
            // Exactly one page may be on stage, which also proves that the page before it has been
            // taken away.
            Assert.Same(entry.Page, Assert.Single(Stage.FindAll<PageSetup>()).Node);
            Assert.DoesNotContain(Stage.Scene.Root.FindAllBelow<Label>(), label => label.Overflows || label.Text == "");
        }

        run.Leave();
        // The rows include tall windows, yet after leaving the orientation must be landscape for
        // the games.
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
        Assert.False(run.HasUsedNetwork);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_menu_and_the_products_follow_the_window()
    {
        using var server = new ParentsServer();
        using var run = Visit.Start(Visit.Using(server));
        run.Open("products");
        var columns = Stage.Find<TwoOneColumnsAdjuster>()!;
        // Copied into a list, because the container's children are rearranged when the window gets
        // narrow.
        var sideBySide = columns._leftContainer.Children.ToList();
        Assert.Equal(["ImageBlock", "TextBlock"], columns._rightContainer.Children.Skip(1).Take(2).Select(block => block.Name));

        Screen.WindowSize = (450, 900);
        run.Wait(0.2f);
        Assert.False(Visit.Menu.Node.Active);
        // In a narrow window the blocks stand in one column, so each pair must start with its
        // picture for the text to follow it.
        Assert.All(columns._leftContainer.Children.Chunk(2), pair => Assert.Equal("ImageBlock", pair[0].Name));

        // Turning the page while narrow and only then widening checks that the side-by-side order
        // is restored after a page change too.
        run.Open("faq");
        run.Open("products");
        Screen.WindowSize = (1280, 800);
        run.Wait(0.2f);
        Assert.Equal(216, Visit.Menu.Box().Size.X);
        Assert.True(Visit.Menu.Node.Active);
        Assert.Equal(sideBySide, columns._leftContainer.Children);
    }

    [Fact]
    public void The_switches_silence_what_they_name_and_survive_a_restart()
    {
        // Both runs share this folder, which is what carries the switches over the restart.
        var options = new RunOptions { DataFolder = Directory.CreateTempSubdirectory("party-").FullName };
        using (var run = Visit.Start(options: options))
        {
            run.Open("settings");
            Stage.FindAll<Switcher>().ForEach(switcher => run.Tap(switcher.Node));
            // Cleared after the switches are set, since sounds played before that were rightly
            // audible.
            run.Device.Sounds.Clear();
            run.Leave();
            foreach (var scene in new[] { "Gallery", GameList.All[0].SceneName, "Onboarding" })
            {
                Stage.Load(scene);
                run.Wait(3);
                run.Finger.Tap(Screen.Size / 2);
                run.Wait(1);
            }

            // Without this check the next one would also pass if nothing had been played at all;
            // sounds are expected, but with no gain.
            Assert.NotEmpty(run.Device.Sounds);
            Assert.DoesNotContain(run.Device.Sounds, sound => sound.Gain > 0);
        }

        using (var run = Visit.Start(options: options))
        {
            run.Open("settings");
            var switches = Stage.FindAll<Switcher>();
            // Pressed means silenced here, so both switches must come back pressed.
            Assert.Equal([true, true], switches.Select(switcher => switcher.Button.IsPressedState));
            Assert.DoesNotContain(run.Device.Sounds, sound => sound.Gain > 0);

            run.Tap(switches[0].Node);
            // Releasing the first switch brings back the music alone, which shows that the two
            // channels are kept apart.
            Assert.Equal((1, 0), (Mixer.VolumeOf(SoundChannel.Music), Mixer.VolumeOf(SoundChannel.Sounds)));
        }

        Directory.Delete(options.DataFolder, recursive: true);
    }

    [Theory]
    [InlineData(2031, 1)]
    [InlineData(2029, 0)]
    public void The_theme_switch_is_there_until_the_event_ends(int endYear, int choice)
    {
        using var run = HeadlessRun.StartIn("MainMenu");
        // Set before entering, so that the settings page finds the theme when it is built. One of
        // the two end years lies ahead of the run's clock and the other behind it.
        AppSettings.Current = new() { Theme = new() { Key = "snow", Label = "Snow", End = $"{endYear}-01-01T00:00" } };
        run.Enter();
        run.Open("settings");

        // The first two switches are for sound. A third exists only while the theme is on offer,
        // so for the ended event nothing is tapped and the stored value must not be 1.
        Stage.FindAll<Switcher>().Skip(2).ToList().ForEach(switcher => run.Tap(switcher.Node));

        Assert.Equal(choice == 1, Visit.Texts.Contains("Snow"));
        Assert.Equal(choice == 1, AppPrefstash.GetInt(AppSection.Core, AppStorageKey.ThematicMode) == 1);
    }

    [Theory]
    [InlineData("GooglePlay", "com.quorvik.party.games", "net", "Party%20games")]
    [InlineData("Amazon", "a.b", "com", "A%20b")]
    public void The_makers_links_open(string store, string appId, string ending, string subject)
    {
        // The settings name a .net address in both rows; for Amazon the opened links must end in
        // .com instead. The mail subject comes from the app id: party.games gives "Party games"
        // and a.b gives "A b", with %20 for the space.
        using var run = Visit.Start(_withLinks with { Store = store, AppId = appId });
        run.ScrollToEnd();
        run.Tap("Privacy policy");

        // Turning the page while the link is locked must not leave it so.
        run.Finger.Tap(Visit.Menu._menuItemsContainer.Node.FindChild("parents-faq")!);
        run.Wait(0.1f);
        run.ScrollToEnd();
        run.Tap("Contact us");
        run.Open("about");
        run.Tap("Privacy policy");

        var links = run.Device.OpenedLinks.ConvertAll(link => link.OriginalString);
        // Using the list's own entries pins down three links with the last equal to the first; the
        // mail link in the middle is checked by the pattern below, as its build number varies.
        Assert.Equal([$"https://example.{ending}/privacy-policy/", links[1], links[0]], links);
        Assert.Matches($@"^mailto:help@example\.{ending}\?subject={subject}%20build%20\d+%20Feedback$", links[1]);
    }

    [Fact]
    public void A_visit_and_its_legal_links_are_reported_once()
    {
        // Each report is answered with an error 500, so none is accepted, and the last request is
        // the one that is examined.
        using var statistics = new LoopbackServer(_ => LoopbackServer.Reply.Text("", 500));
        using var run = Visit.Start(_withLinks with { Servers = new() { Statistics = statistics.Address } });
        run.ScrollToEnd();
        run.Tap("Website");
        run.Tap("Terms of use");
        // The menu's back button and the back key both ask to leave, yet the visit may be closed
        // only once.
        run.Finger.Tap(Visit.Menu._back.Node);
        run.PressBackKey();
        run.WaitForScene("MainMenu");

        run.WaitUntil(() => statistics.Requests.Any(request => request.Body.Contains("for-parents-close")), seconds: 60);
        // The pattern picks out the names of visits and clicks. A website click would be caught as
        // well, so its absence from the expected list means that only the legal link is reported.
        var events = Regex.Matches(statistics.Requests[^1].Body, "for-parents-\\w+|[\\w-]+-click").Select(match => match.Value);
        Assert.Equal(["for-parents-close", "for-parents-open", "terms-of-use-click"], events.Order());
    }

    [Fact]
    public void Leaving_closes_the_shelf_only_if_its_page_was_seen()
    {
        using var server = new ShelfServer();
        server.Publish("1", ShelfServer.App("one"), ShelfServer.App("two"));
        using var run = server.Start("MainMenu");
        run.WaitUntil(() => ShelfForParents.HasApps);
        var closings = 0;
        ShelfData.OnShelfClosed += () => closings++;

        run.Enter();
        // Leaving and coming back without opening the page of apps must not count as closing the
        // shelf.
        run.Reenter();
        Assert.Equal(0, closings);

        run.Open("more-apps");
        Assert.Equal(2, Stage.FindAll<AShelfItem>().Count);
        run.Leave();
        Assert.Equal(1, closings);
    }

    [Fact]
    public void The_review_button_is_there_only_when_the_catalogue_names_the_apps_store_page()
    {
        using var server = new ShelfServer();
        using var run = server.Start("MainMenu");
        // The default catalogue has arrived but has no entry for this app, so the button must be
        // missing for that reason and not because nothing was loaded.
        run.WaitUntil(() => ShelfForParents.HasApps);
        run.Enter();
        run.Open("faq");
        Assert.DoesNotContain("Rate the app", Visit.Texts);

        // An entry with the app's own bundle id and a store address is what makes the button
        // appear.
        var self = ShelfServer.App("self") with { bundleId = "com.quorvik.party", url = "market://details?id=com.quorvik.party" };
        server.Publish("2", ShelfServer.App("one"), self);
        // Makes the running app fetch the catalogue again, now that version 2 is published.
        ShelfData._instance!.LocalizeMoreApps();
        run.WaitUntil(() => ShelfData.isAllShelfItemsDownloaded);
        run.Reenter();
        run.Open("faq");
        run.ScrollToEnd();
        run.Tap("Rate the app");

        // The market address is not opened as it stands: its id com.quorvik.party becomes the last
        // part of a web address.
        Assert.Equal("https://store.example/com.quorvik.party", Assert.Single(run.Device.OpenedLinks).OriginalString);
    }

    [Fact]
    public void The_wheel_scrolls_the_questions_and_a_tap_unfolds_one()
    {
        // The window is low, so the question has to be scrolled into reach before it can be
        // tapped.
        using var run = Visit.Start(options: new() { WindowSize = (1260, 540) });
        run.Open("faq");
        Touches.ReportWheel(Screen.Size / 2, (0, -20));
        run.Wait(1);

        run.Tap(Localiser.Translate("parents-question-leave"));

        Assert.Contains(Localiser.Translate("parents-answer-leave"), Visit.Texts);
    }

    [Fact]
    public void The_back_key_works_even_before_the_curtain_has_lifted()
    {
        using var run = HeadlessRun.StartIn("MainMenu");
        run.StartToEnter();
        // Leaves after 0.1 s, while the entry is still under way.
        run.Wait(0.1f);
        run.Leave();
    }

    [Fact]
    public void A_run_that_starts_in_the_area_can_leave_it()
    {
        // No other scene came before this one, so leaving cannot depend on a scene to go back to.
        using var run = HeadlessRun.StartIn(ForParentsScene.Name);
        run.Wait(1);
        run.Leave();
    }

    [Fact]
    public void A_download_goes_at_the_second_tap_or_with_all_the_others()
    {
        using var run = Visit.Start();
        var content = new DownloadsContent();
        content.SetPageContent("", "", [.. "abc".Select(key => new DownloadsIcon($"{key}", UiStyle.TickIcon))]);
        // The page is built straight from its content on a canvas of its own, so the test needs no
        // real downloads.
        var page = Stage.Scene.Root.AddCanvas("Page", order: 50).Node.AddChild(DownloadsPage.Build(content));
        run.Wait(0.1f);
        var second = page.FindChild("Items")!.Children[1];

        run.Tap(second);
        // Two seconds are enough for the first tap to lapse. The next tap therefore counts as a
        // first one again and all three icons remain; only the tap right after it removes "b".
        run.Wait(2);
        run.Tap(second);
        Assert.Equal(3, content.DownloadsIcons.Count);
        run.Tap(second);
        Assert.Equal(["a", "c"], content.DownloadsIcons.Select(icon => icon.Key));

        // Cancel must come first: it leaves the two remaining icons, which Yes then clears.
        foreach (var (answer, left) in new[] { ("Cancel", 2), ("Yes", 0) })
        {
            run.Tap("Delete all");
            run.Tap(answer);
            Assert.Equal(left, content.DownloadsIcons.Count);
        }
    }
}
