using Party.Cast;

namespace Game1;

/// <summary>Everything round the pool that acts on the cues of its clips: the holes, the puddles and the three friends.</summary>
public sealed class Poolside : Component
{
    private const int HolesAtOnce = 3;
    private const float CrouchSeconds = 0.25f, FlightSeconds = 0.7f, DiveGap = 0.14f, DiveHeight = 1.8f;
    private const float BathingY = -0.8f, BathingScale = 0.84f, PawReach = 1.45f, PawSplashScale = 0.5f;
    private const float PuddleSeconds = 1.6f;

    public required Rig pool;

    /// <summary>Switched off, in the order in which they burst.</summary>
    public required SceneNode[] holes;
    public required SceneNode[] puddles;
    public required (Actor Actor, Rig Splash)[] friends;

    private int _nextHole;

    protected override void OnCreated() => pool.EventRaised += cue => Follow(cue.Name);

    private void Follow(string cue)
    {
        switch (cue)
        {
            case Game1Clips.Filling:
                React("joy", puddleSize: 0);
                break;
            case Game1Clips.Burst:
                foreach (var hole in NextHoles()) Burst(hole);
                break;
            case Game1Clips.Draining:
                React("sad", puddleSize: 1);
                break;
            case Game1Clips.Glitter:
                foreach (var hole in NextHoles()) Effects.Sparkles().PlayAt(hole.Position);
                break;
            case Game1Clips.Dive:
                foreach (var (index, friend) in friends.Index()) Run(() => Dive(friend.Actor, friend.Splash, index * DiveGap));
                break;
        }
    }

    private SceneNode[] NextHoles()
    {
        var first = _nextHole;
        _nextHole = (first + HolesAtOnce) % holes.Length;
        return holes[first..(first + HolesAtOnce)];
    }

    private void React(string clipName, float puddleSize)
    {
        foreach (var (friend, _) in friends) friend.Perform(clipName).Speed = Dice.Range(0.85f, 1.1f);
        foreach (var puddle in puddles) puddle.ScaleTo(puddleSize, PuddleSeconds);
    }

    private static void Burst(SceneNode hole)
    {
        (hole.LocalScale, hole.Active) = (Vec.Zero, true);
        hole.ScaleTo(1, 0.3f).With(Ease.OutBack);
        hole.FindBelow<Rig>()?.Play("run");
    }

    private async Task Dive(Actor friend, Rig splash, float delay)
    {
        // A tickle must not take them out of the dive.
        friend.Node.Require<Collider>().Enabled = false;
        await Wait.Seconds(delay);
        _ = friend.Rig.Play("leap");
        await Wait.Seconds(CrouchSeconds);

        _ = friend.Node.ScaleTo(BathingScale, FlightSeconds);

        // At the top of the leap they are clear of the far rim, and come down in front of it.
        _ = Tween.Sequence(friend).ThenPause(FlightSeconds * 0.4f).Then(() => friend.Rig.Order = pool.Order + 1);
        await friend.Node.JumpTo((splash.Node.Position.X, BathingY), DiveHeight, FlightSeconds).With(Ease.Linear);
        friend.Rig.Without("shadow");
        friend.Dance();
        splash.Enabled = true;
        while (true)
        {
            await splash.Play("splash");
            await Wait.Seconds(Dice.Range(0.2f, 0.9f));

            // Later splashes are small and by a paw, so that the face stays in view.
            splash.Node.Position = splash.Node.Position with { X = friend.Node.Position.X + Dice.Pick([-PawReach, PawReach]) };
            splash.Node.LocalScale = Vec.All(PawSplashScale);
        }
    }
}
