using Party.Cast;
using Party.Games.Framework;

namespace Party.Games.Game26ShelfSorting;

/// <summary>A friend or a toy on the shelf.</summary>
public sealed class Item26Move : ItemMover
{
    private const float SnapReach = 0.5f;
    private const float GrowSeconds = 0.1f, ShrinkSeconds = 0.05f;
    private const float CloseEnough = 0.01f;

    public required Game26Controller gameController;

    /// <summary>Where it flies to, and at what scale. For a toy this is the toy itself, off until then.</summary>
    public required SceneNode target;

    /// <summary>The faint picture that shows where it belongs.</summary>
    public required Sprite outline;
    public SceneNode? shadow;

    /// <summary>For a friend: the character that it turns into.</summary>
    public Rig? skeleton;
    public FinalMoveItem? final;
    public Sound? back, wrong;
    public TypeToys toys;
    public TypeDrag itemType;

    public override void IncreaseSizeOnClick()
    {
        _tap.PlaySound();
        StartSize();
        gameController.StopHint();
        Node.ScaleTo(_originalSize, GrowSeconds).With(Ease.OutBack);
    }

    public override void MoveItemToCursor(Vec position, PointerEvent pointer)
    {
        gameController.ColliderItems(false);
        gameController.StopHint();
        Picture.Order++;
        Node.Position = position;
        if (!IsWithinReach(gameController.FindRightSlot(itemType), SnapReach)) return;

        Snap(pointer);
        RightSlot();
    }

    public void ReturnOriginalSize()
    {
        Node.ScaleTo(_originalSize * RestingShare, ShrinkSeconds);
        gameController.StartHint();
    }

    public void RightSlot()
    {
        // A shake that is still going would end in a return.
        this.KillTweens();
        Node.KillTweens();
        (Drag.right, Node.Angle) = (true, 0);
        Node.ScaleTo(target.LocalScale, Node.Position.FlatDistanceTo(target.Position) * SecondsPerUnit);
        GlideTo(target.Position).WhenDone(Arrive);
    }

    public override void WrongMove()
    {
        wrong.PlaySound();
        gameController.Wrong();
        base.WrongMove();
    }

    public void CheckForCake() => target.Get<CakeParent>()?.SetParent();

    public void CheckToys()
    {
        if (skeleton is null) target.Require<FinalMoveItem>().PlaySayHello();
        if (toys == TypeToys.Default)
        {
            skeleton?.Node.Active = true;
            final?.PlayAnimHello();
            return;
        }

        target.Active = true;
        target.Frolic(toys);
        shadow?.Active = true;
        shadow?.FrolicAsShadow(toys);
    }

    public void PlayBackSound() => back.PlaySound();

    public SceneNode GetFinishPos() => target;

    protected override Sequence Shake() => this.ShakeAngles(shakeRotateOffset, shakeAnimDuration, about: Vec.Zero);

    protected override void OnReturned()
    {
        base.OnReturned();
        gameController.ColliderItems(true);
        ReturnOriginalSize();

        // The shelf may have closed up meanwhile.
        if (Node.Position.FlatDistanceTo(Drag.originalPosition) > CloseEnough) MoveOriginalPosition(Drag.originalPosition);
    }

    private void Arrive()
    {
        gameController.RightSlot(this);
        CheckForCake();
        CheckToys();
        Effects.Sparkles().PlayAt(target.Position);
        Node.Active = outline.Enabled = false;
    }
}
