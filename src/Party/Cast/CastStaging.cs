namespace Party.Cast;

/// <summary>Puts the cast and its trimmings into a scene.</summary>
public static class CastStaging
{
    /// <summary>
    /// A character, idling out of step with all others, for game code to direct. It is 5.3 units tall at scale 1.
    /// </summary>
    public static Rig AddCharacter(this SceneNode parent, Character character, Vec at = default, int order = 0, float scale = 1)
    {
        var rig = parent.AddRig(character.Rig, at, order, scale);
        rig.LoopOutOfStep("idle");
        return rig;
    }

    /// <summary>A character who watches the game and can be tickled; see <see cref="Actor"/>.</summary>
    public static Actor AddActor(this SceneNode parent, Character character, Vec at = default, int order = 0, float scale = 1)
    {
        var rig = parent.AddCharacter(character, at, order, scale);
        rig.Node.Add(Collider.Box(2.8f, 4.6f, centre: (0, 2.3f)));
        return rig.Node.Add(new Actor(character, rig));
    }

    /// <summary>An actor in a chef's hat.</summary>
    public static Actor AddChef(this SceneNode parent, Character character, Vec at, int order, float scale)
    {
        var chef = parent.AddActor(character, at, order, scale);
        chef.Rig.Without("hat").NodeAt("head").AddSprite(CastAssets.Prop("chef-hat"), at: (0, 1.93f), scale: 1.2f);
        return chef;
    }

    /// <summary>The soft oval under something that stands.</summary>
    public static Sprite AddShadow(this SceneNode parent, Vec at, float width, int order = 0)
    {
        var shadow = CastAssets.Effect("shadow");
        return parent.AddSprite(shadow, at, order, width * Camera.PixelsPerUnit / shadow.Size.X);
    }

    /// <summary>Loops a clip from a random moment of it.</summary>
    public static ClipPlay LoopOutOfStep(this Rig rig, string clipName, int track = 0)
    {
        var play = rig.Loop(clipName, track);
        play.Time = Dice.Range(0, play.Duration);
        return play;
    }

    /// <summary>Leaves out bones, such as the legs and shadow of someone who is seated.</summary>
    public static Rig Without(this Rig rig, params ReadOnlySpan<string> bones)
    {
        foreach (var bone in bones) rig.SetAttachment(bone, null);
        return rig;
    }
}
