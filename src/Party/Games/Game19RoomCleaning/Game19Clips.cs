/*
 * Adds to a room object's rig the clips that Game19Controller plays: "1" when its item is picked
 * up, "action" for the tidying, then "shine" and "empty-clear". Bones whose names start with
 * "mess" are found once and handed to the builders, so the art may have any number of them. The
 * cues raised here make Game19Scene start its effects.
 */
namespace Party.Games.Game19RoomCleaning;

/// <summary>How an object of the room goes from untidy to tidy. Its mess is in bones named <c>mess-…</c>.</summary>
internal static class Game19Clips
{
    public const string WorkCue = "work", ShineCue = "shine";
    public const float ActionSeconds = 1.7f;

    private const float ShineSeconds = 2.5f;

    public static RigData ForObject(RigData art)
    {
        string[] mess = [.. art.Skeleton.BoneNames.Where(bone => bone.StartsWith("mess", StringComparison.Ordinal))];
        return art
            .With("empty-dirty", new RigClip(0.2f).Scale("body", 1, 1))
            .With("1", new RigClip(0.8f).Show("glow", "on").Fade("glow", 0.4f, 1, 0.4f).Scale("body", 1, 1.04f, 1))
            .With("action", Action(mess))
            .With("shine", Clean(ShineSeconds, mess)
                .Raise(0.02f, ShineCue)
                .Squash("body", (0, 1), (0.15f, 1.08f), (0.32f, 0.96f), (0.5f, 1))
                .Show("shine", "on")
                .Scale("shine", 0.7f, 1.05f, 0.92f, 1.05f, 0.92f, 1.05f, 1.1f)
                .Fade("shine", 0, 1, 0.6f, 1, 0.6f, 1, 0))
            .With("empty-clear", Clean(0.2f, mess));
    }

    /// <summary>
    /// Folds over the bones, adding for each a Show with no attachment, so that both clips built on
    /// it hide the whole mess.
    /// </summary>
    private static RigClip Clean(float seconds, string[] mess) =>
        mess.Aggregate(new RigClip(seconds) { Blend = 0 }.Show("clean", "on"), (clip, bone) => clip.Show(bone, attachment: null));

    /// <summary>The mess goes piece by piece, and what is clean comes through.</summary>
    private static RigClip Action(string[] mess)
    {
        var clip = new RigClip(ActionSeconds)
            .Raise(0.02f, WorkCue)
            .Squash("body", 1, 0.97f, 1.02f, 0.97f, 1.02f, 0.97f, 1.02f, 1)
            .Show("clean", "on")
            .Fade("clean", (0, 0), (0.6f, 0), (1.5f, 1));
        foreach (var (index, bone) in mess.Index())
        {
            // Each piece takes 0.45 s, and the starts are spread over one second. With 4 pieces
            // the last runs from 1.0 to 1.45; as index / Length stays below 1, none ends after
            // 1.7, the clip's length.
            var (from, to) = (0.25f + (float)index / mess.Length, 0.7f + (float)index / mess.Length);
            clip = clip.Scale(bone, (from, 1), (to, 0.6f, Ease.InBack)).Fade(bone, (from, 1), (to, 0));
        }

        return clip;
    }
}
