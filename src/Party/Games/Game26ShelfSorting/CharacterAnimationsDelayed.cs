namespace Party.Games.Game26ShelfSorting;

/// <summary>Changes a character's look a while after its dance has begun.</summary>
public sealed class CharacterAnimationsDelayed : Component
{
    private const float FadeSeconds = 0.1f;

    public required Rig skeleton;
    public float waitTime;

    /// <summary>Each slot gets the attachment of the same index.</summary>
    public required string[] slotName, attachmentName;
    public List<Sprite> spritesToTurnOff = [];

    public event Action? Changed;

    public async Task ActivateSlot()
    {
        await Wait.Seconds(waitTime);
        TurnOffSprites();
        foreach (var (slot, attachment) in slotName.Zip(attachmentName)) skeleton.SetAttachment(slot, attachment);
        Changed?.Invoke();
    }

    public void TurnOffSprites() =>
        spritesToTurnOff.ForEach(sprite => sprite.FadeTo(0, FadeSeconds).WhenDone(() => sprite.Node.Active = false));
}
