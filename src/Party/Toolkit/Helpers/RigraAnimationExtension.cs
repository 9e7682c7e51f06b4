namespace OrrimUtils.CustomRigraAnimationExtension;

public static class RigraAnimationExtension
{
    /// <summary>0 for a clip that the rig lacks.</summary>
    public static float RigraAnimationDuration(this Rig rigraAnimation, string animationName) =>
        ActionsUtils.AnimationTime(rigraAnimation, animationName);

    public static float RigraAnimationsTime(this Rig rigraAnimation, IEnumerable<string> animationNames) =>
        animationNames.Sum(rigraAnimation.RigraAnimationDuration);

    /// <summary>Plays the clips one after another in place of what the track had. Only the last one can loop.</summary>
    public static void AnimateRigra(this Rig rigra, IReadOnlyList<string> animationSequence, int trackId, bool loop)
    {
        for (var i = 0; i < animationSequence.Count; i++)
        {
            var loops = loop && i == animationSequence.Count - 1;
            if (i == 0) rigra.Play(animationSequence[i], loops, trackId);
            else rigra.Queue(animationSequence[i], loops, trackId);
        }
    }

    public static void SetSortingOrder(this Rig? item, int order) => item?.Order = order;

    /// <summary>No name, or an empty one, empties the slot.</summary>
    public static void SetAttachmentToSlot(this Rig rigra, string slotName, string? attachmentName) =>
        rigra.SetAttachment(slotName, string.IsNullOrEmpty(attachmentName) ? null : attachmentName);
}
