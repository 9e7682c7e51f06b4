namespace Party.Games.Game16Plates;

/// <summary>Shows one of a slot's attachments, picked at random.</summary>
public sealed class ItemChange : Component
{
    public required Rig skeleton;

    /// <summary>The slot.</summary>
    public required string setAttachmentName;
    public required IReadOnlyList<string> attachmentNames;

    protected override void OnFirstFrame()
    {
        Log.Info($"Items Count: {attachmentNames.Count}");
        skeleton.SetAttachment(setAttachmentName, Dice.Pick(attachmentNames));
    }
}
