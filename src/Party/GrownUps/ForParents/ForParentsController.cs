/*
 * Runs the area from its opening to the way out. OnCreated applies the orientation, announces the
 * opening, builds a page and a menu item for each page that is not hidden, and shows one of them.
 * ShowPage then swaps the scroll view's content whenever a menu item calls it, while UpdateLayout
 * refits the frame each time the canvas has been adjusted. OnBackButtonClick restores the
 * orientation, announces the closing and starts the transition to the previous scene.
 */
using Party.GrownUps;
using Quorvik.orrim_utils.BackButton;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>The grown-up area: builds its pages and their menu, shows one page at a time, and leads back out.</summary>
public partial class ForParentsController : Component
{
    private const float PageMargin = 32;

    private static readonly RunLocal<Action?> _opened = new();
    private static readonly RunLocal<Action?> _closed = new();

    public required ForParentsSettings _settings;
    public required StackLayout _canvas;
    public required MenuAdjuster _menu;
    public required UiNode _menuItemsContainer;
    public required ScrollView _pagesContainer;
    public required UiNode _viewport;
    public required Preloader _preloader;
    public required Func<SceneNode, MenuItemAdjuster> _menuItemMoldex;
    public required IReadOnlyList<PageData> _pagesData;

    /// <summary>
    /// The pages that were built, in menu order. A page without content stays listed, but its item
    /// is inactive.
    /// </summary>
    private readonly List<(PageData Page, MenuItemAdjuster Item)> _entries = [];
    private MenuItemAdjuster? _activeItem;
    /// <summary>
    /// Set once there is a scene to go back to, so that further presses are ignored during the
    /// transition.
    /// </summary>
    private bool _isLeaving;

    public static event Action? OnForParentsOpen
    {
        add => _opened.Value += value;
        remove => _opened.Value -= value;
    }

    public static event Action? OnForParentsClose
    {
        add => _closed.Value += value;
        remove => _closed.Value -= value;
    }

    /// <summary>
    /// Choosing the active item again changes nothing, so the reader's place on the page is kept.
    /// </summary>
    public void ShowPage(MenuItemAdjuster item)
    {
        if (item == _activeItem || item.Page is not { } page) return;

        _activeItem?.ResetItem();
        _activeItem = item;
        _menu.SwitchMenu();
        item.Activate();
        (_pagesContainer.Content, _pagesContainer.Velocity) = (page, 0);
    }

    public virtual void OnBackButtonClick()
    {
        // Once the curtain is falling, the "previous" scene is this one.
        if (_isLeaving) return;

        _settings.ResetOrientation();
        _closed.Value?.Invoke();
        var previous = WayBack.SceneName;
        // With no scene to return to, the flag stays false and a later press is handled afresh.
        _isLeaving = previous.Length > 0;
        if (_isLeaving) RunStepped(() => SceneTransition._instance.LoadSceneAsyncWithTransition(previous));
        else Log.Info("THERE IS NO =SceneTransition._instance.previouSceneName=");
    }

    public void UpdateLayout()
    {
        if (Adjuster.IsVertical) SetVerticalCanvas();
        else SetHorizontalCanvas();
    }

    public void SetVerticalCanvas() => SetCanvas(Axis.Vertical, top: _menu.MenuTopHeight, margin: 0);

    public void SetHorizontalCanvas()
    {
        // Lying down, the menu stands beside the page, so it is made active whatever state it was
        // left in.
        _menu.Node.Active = true;
        SetCanvas(Axis.Horizontal, top: 0, PageMargin);
    }

    protected override void OnCreated()
    {
        EscapeButtonClickHandler.Subscribe(OnSystemBackButtonClick);
        _settings.ApplyOrientation();
        // Without a server there is nothing to wait for. Otherwise the content callbacks hide the
        // preloader again.
        if (_settings.HasServer) _preloader.Show();
        _opened.Value?.Invoke();

        // The placeholders must go before any page is built, since the pages become children of
        // the same node.
        foreach (var placeholder in _pagesContainer.Node.Children.Reverse()) placeholder.DestroyNow();
        foreach (var page in _pagesData.Except(_settings.HiddenPages)) _entries.Add((page, Build(page)));
        UpdateEntries();
        // If the preferred page is hidden or unset, Find returns a default tuple whose Item is
        // null, and the first entry is shown instead.
        if (_entries.Count > 0) ShowPage(_entries.Find(entry => entry.Page == _settings.ActivePage).Item ?? _entries[0].Item);
    }

    protected override void OnDestroyed() => EscapeButtonClickHandler.Unsubscribe(OnSystemBackButtonClick);

    private MenuItemAdjuster Build(PageData data)
    {
        var page = _pagesContainer.Node.AddChild(data.Content());
        page.Require<PageSetup>().SetUpPage(_settings);
        page.Active = false;

        var item = _menuItemMoldex(_menuItemsContainer);
        item.Node.Name = data.Name;
        item.Init(page, data.MenuIcon, ShowPage, Localiser.Translate(data.Name));
        return item;
    }

    /// <summary>
    /// Runs again whenever content is set, so an item can appear once its page has something to
    /// show.
    /// </summary>
    private void UpdateEntries() => _entries.ForEach(entry => entry.Item.Node.Active = entry.Page.HasContent());

    /// <summary>
    /// The margin serves both as the gap between menu and page and as an outer inset; top keeps the
    /// page clear of the title bar.
    /// </summary>
    private void SetCanvas(Axis direction, float top, float margin)
    {
        _canvas.Direction = direction;
        (_canvas.StretchesWidths, _canvas.StretchesHeights) = (direction == Axis.Vertical, direction == Axis.Horizontal);
        (_canvas.Spacing, _canvas.Padding) = (margin, new Insets(0, 0, margin, 0));
        _viewport.Fill(new Insets(0, top, 0, 0));
    }

    private void OnSystemBackButtonClick()
    {
        // Played here because the menu's own way out calls OnBackButtonClick directly.
        Node.Require<SoundPlayer>().PlayClickSound();
        OnBackButtonClick();
    }
}
