namespace Party.Toolkit;

/// <summary>
/// An endless strip of pictures. A copy of the last stands before the first and a copy of the first after the last;
/// on reaching a copy the strip jumps, unseen, to the real one.
/// </summary>
public sealed class SwipeableGallery : Component, IDragTarget
{
    private const float ShortestSwipe = 60;

    /// <summary>Holds the pages. Its first child, an image, is the first page and the model for the others.</summary>
    public required UiNode _container;

    /// <summary>Holds the buttons for the previous and the next picture.</summary>
    public required SceneNode _navigation;
    public bool _hasNavigation = true;

    /// <summary>Whether pages lie the gallery's width apart, rather than a picture's width and the padding.</summary>
    public bool _isScalable;
    public Ease _transitionEase = Ease.OutSine;
    public float _transitionTime = 0.3f;
    public float _padding = 40;
    public List<Picture> _images = [];

    private Vec? _size;
    private int _currentImageIndex;
    private bool _isMoving;

    private UiNode Template => (UiNode)_container.Children[0];

    private float StepWidth => _isScalable ? this.Box().Size.X : _images[^1].Size.X + _padding;

    /// <summary>Replaces the pictures and shows the first. Missing ones are left out.</summary>
    public void SetContent(IEnumerable<Picture?> content)
    {
        _images = [.. content.OfType<Picture>()];
        BuildPages();
    }

    /// <param name="direction">-1 for the previous picture, 1 for the next.</param>
    public void Move(int direction)
    {
        var target = _currentImageIndex + direction;
        if (_isMoving || _images.Count < 2 || target < 0 || target >= _container.Children.Count) return;

        SetMoving(true);
        _currentImageIndex = target;
        _container.OffsetXTo(OffsetFor(target), _transitionTime).With(_transitionEase).WhenDone(Settle);
    }

    public void ResetSize() => this.Box().ExtraSize = _size ?? this.Box().ExtraSize;

    public void OnDragStart(PointerEvent pointer)
    {
        var way = pointer.Position - pointer.PressPosition;
        if (Math.Abs(way.X) >= Math.Abs(way.Y) || Node.FindAbove<ScrollView>() is not { } page) return;

        // An upright drag is meant for the page that the gallery stands on.
        pointer.DragObject = page.Node;
        page.OnDragStart(pointer);
    }

    public void OnDragStep(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer)
    {
        var way = pointer.Position.X - pointer.PressPosition.X;
        if (!pointer.IsCancelled && Math.Abs(way) >= ShortestSwipe) Move(-Math.Sign(way));
    }

    protected override void OnCreated()
    {
        _size = this.Box().ExtraSize;
        BuildPages();
    }

    protected override void OnResized() => PlacePages();

    private void BuildPages()
    {
        _container.KillTweens();
        while (_container.Children.Count > 1) _container.Children[^1].DestroyNow();
        _navigation.Active = _hasNavigation && _images.Count > 1;
        Template.Active = _images.Count > 0;
        if (_images.Count == 0) return;

        Template.Require<UiImage>().Picture = _images[^1];
        foreach (var picture in _images.Append(_images[0])) AddPage(picture);
        _currentImageIndex = 1;
        PlacePages();
    }

    private void AddPage(Picture picture)
    {
        var model = Template.Require<UiImage>();
        var page = _container.AddBox(Template.Name, Template.ExtraSize, anchors: Template.Anchors);
        page.Pivot = Template.Pivot;
        page.Add(new UiImage { Picture = picture, Fit = model.Fit, CornerRadius = model.CornerRadius, Colour = model.Colour });
    }

    private void PlacePages()
    {
        if (_images.Count == 0) return;

        for (var i = 1; i < _container.Children.Count; i++)
        {
            ((UiNode)_container.Children[i]).Offset = Template.Offset + new Vec(StepWidth * i, 0);
        }

        Settle();
    }

    private void Settle()
    {
        if (_currentImageIndex == 0) _currentImageIndex = _images.Count;
        else if (_currentImageIndex > _images.Count) _currentImageIndex = 1;

        _container.KillTweens();
        _container.Offset = _container.Offset with { X = OffsetFor(_currentImageIndex) };
        SetMoving(false);
    }

    private float OffsetFor(int page) => -((UiNode)_container.Children[page]).Offset.X;

    private void SetMoving(bool isMoving)
    {
        _isMoving = isMoving;
        foreach (var button in _navigation.FindAllBelow<UiButton>()) button.Usable = !isMoving;
    }
}
