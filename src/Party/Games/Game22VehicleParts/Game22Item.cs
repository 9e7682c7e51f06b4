/*
 * Ties a draggable part to the outline that marks its place on the vehicle, and carries the flags
 * by which the shelf and the controller follow it from dealt to installed. The outline is faded in
 * and out here, one fade at a time.
 */
namespace Party.Games.Game22VehicleParts;

/// <summary>A part of a vehicle.</summary>
public sealed class Game22Item : Component
{
    private const float OutlineFadeSeconds = 0.35f;

    /// <summary>
    /// The same 1.05 at which Game22Scene draws outlines and vehicles.
    /// </summary>
    public float _originalScale = 1.05f;
    public float _scaleInShelf = 0.7f;

    /// <summary>Its sorting order once it is installed.</summary>
    public int _sortingLayer;

    /// <summary>Its outline, at its place on the vehicle.</summary>
    public required SceneNode _linkedImage;
    public bool IsInstalled;
    public bool IsInShelf;

    public Sprite SpriteDrawer => Node.Require<Sprite>();

    public float ScaleInShelf => _scaleInShelf;

    public float OriginalScale => _originalScale;

    public SceneNode LinkedImage => _linkedImage;

    public int SortingLayer
    {
        get => _sortingLayer;
        set => _sortingLayer = value;
    }

    private Sprite Outline => _linkedImage.Require<Sprite>();

    public void ShowOutline()
    {
        _linkedImage.Active = true;
        FadeOutline(1);
    }

    public void HideOutline() => FadeOutline(0).WhenDone(() => _linkedImage.Active = false);

    protected override void OnCreated() => Outline.Alpha = 0;

    private Tween FadeOutline(float alpha)
    {
        // Stops a fade still under way, so that showing and hiding in quick succession do not pull
        // the alpha both ways.
        Outline.KillTweens();
        return Outline.FadeTo(alpha, OutlineFadeSeconds);
    }
}
