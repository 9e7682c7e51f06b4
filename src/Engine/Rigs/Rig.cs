using System.Numerics;
using SkiaSharp;

namespace Engine.Rigs;

/// <summary>
/// A picture with bones that plays clips, in the world or under a canvas. Higher tracks override lower ones for the bones
/// that they move, and a track holds its last pose. It takes orders at any time, but time passes only while it runs.
/// </summary>
public sealed class Rig : Drawable
{
    /// <summary>As an attachment: shows a bone that has no attachments, or was hidden.</summary>
    public const string Shown = "";

    private readonly Pose _pose;
    private readonly List<ClipPlay?> _tracks = [];
    private readonly List<BoneNode> _boneNodes = [];
    private readonly List<SKRect> _placed = [];
    private readonly List<(int Bone, SceneNode Node)> _handles = [];
    private bool _wasSeen;

    public Rig(RigData data)
    {
        Data = data;
        _pose = new Pose(data.Skeleton);
        Repose(0);
    }

    /// <summary>Raised at the end of every pass of every entry, after the entry's own event.</summary>
    public event Action<ClipPlay>? Completed;

    public event Action<RigEvent>? EventRaised;

    public RigData Data { get; }

    /// <summary>Multiplies the speed of all tracks; 0 freezes the rig.</summary>
    public float Speed { get; set; } = 1;

    private protected override Area PixelBounds => Data.Skeleton.Bounds;

    /// <summary>Replaces whatever the track plays or has queued.</summary>
    public ClipPlay Play(string clipName, bool loop = false, int track = 0)
    {
        var play = new ClipPlay(clipName, Data.Find(clipName), loop);
        Clear(track);
        Start(play, track);
        return play;
    }

    public ClipPlay Loop(string clipName, int track = 0) => Play(clipName, loop: true, track);

    /// <summary>Plays a clip after those already on the track; behind a loop, at the end of its present pass.</summary>
    public ClipPlay Queue(string clipName, bool loop = false, int track = 0)
    {
        var last = Current(track);
        while (last?.Next is not null) last = last.Next;
        return last is null || last.IsOver
            ? Play(clipName, loop, track)
            : last.Next = new ClipPlay(clipName, Data.Find(clipName), loop);
    }

    /// <summary>Plays a clip once and then loops another. Returns the first.</summary>
    public ClipPlay PlayThenLoop(string clipName, string loopName, int track = 0)
    {
        var play = Play(clipName, loop: false, track);
        Queue(loopName, loop: true, track);
        return play;
    }

    /// <summary>Empties the track. Its bones stay as they are until it plays again, unless another track moves them.</summary>
    public void Clear(int track = 0)
    {
        if (_wasSeen && Current(track) is { } playing) _pose.BeginBlend(playing.Bound.Clip.Blend);
        for (var play = Current(track); play is not null; play = play.Next) play.IsDropped = true;
    }

    /// <summary>The track's entry, even one that has ended; none after <see cref="Clear"/>.</summary>
    public ClipPlay? Current(int track = 0) => track < _tracks.Count && _tracks[track] is { IsDropped: false } play ? play : null;

    /// <summary>
    /// Shows an attachment in a slot, wherever no clip says otherwise. None hides the bone and those beneath it.
    /// </summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var index = Data.Skeleton.IndexOf(slot);
        Data.Skeleton.CheckAttachment(index, attachment);
        _pose.RestSlots[index] = attachment;
        Repose(0);
    }

    public string? AttachmentIn(string slot) => _pose.SlotAt(Data.Skeleton.IndexOf(slot));

    /// <summary>
    /// A child node that follows a bone: for a hat, a driver, a collider. What stands beneath it is drawn as part of the
    /// rig, just in front of that bone, unless <paramref name="sortsByItself"/>.
    /// </summary>
    public SceneNode NodeAt(string bone, bool sortsByItself = false)
    {
        var index = Data.Skeleton.IndexOf(bone);
        _boneNodes.RemoveAll(static each => each.IsDestroyed);
        if (_boneNodes.Find(each => each.Bone == index && each.IsPaintedByRig != sortsByItself) is { } known) return known;

        _boneNodes.Add(Node.AddChild(new BoneNode(bone, index) { IsPaintedByRig = !sortsByItself }));
        Repose(0);
        return _boneNodes[^1];
    }

    /// <summary>A new child node whose own turn is added to a bone's, so that tweens can move it on top of the clips.</summary>
    public SceneNode AddHandle(string bone)
    {
        _handles.Add((Data.Skeleton.IndexOf(bone), Node.AddChild($"{bone} handle")));
        return _handles[^1].Node;
    }

    protected override void OnDisabled() => _wasSeen = false;

    protected override void OnFrame()
    {
        _wasSeen = true;
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } play || !play.Advance(Clock.Delta * Speed, EventRaised)) continue;

            play.Complete();
            Log.Guard(play, Completed);
            if (play is { IsDropped: false, Next: { } next })
            {
                play.IsDropped = true;
                Start(next, track);
            }
            else if (play.Loop)
            {
                // Only now is it certain that the next pass has begun.
                play.RaiseEvents(0, play.PoseTime, EventRaised);
            }
        }

        Repose(Clock.Delta);
    }

    internal override void Paint(Painter painter, in Matrix3x2 toWindow, Colour colour)
    {
        var saved = painter.Save();

        // Pieces that lie apart fade alike each on its own, and then each is drawn again alone when it changes.
        var asAWhole = colour != Colour.White && !PiecesLieApart(toWindow);
        if (asAWhole) painter.BeginLayer(WindowBounds(toWindow), colour);
        var tint = asAWhole ? Colour.White : colour;

        foreach (var (bone, picture) in Data.Skeleton.Pieces)
        {
            if (_pose.Alphas[bone] <= 0 || (picture is null && _boneNodes.Count == 0)) continue;

            var unclipped = ClipTo(bone, painter, toWindow);
            if (picture is null) PaintCarried(bone, painter);
            else painter.Draw(picture, _pose.Matrices[bone] * toWindow, tint.WithAlpha(tint.A * _pose.Alphas[bone]));
            if (unclipped is { } depth) painter.Restore(depth);
        }

        painter.Restore(saved);
    }

    private void Start(ClipPlay play, int track)
    {
        while (_tracks.Count <= track) _tracks.Add(null);

        // With nothing on the track before, or nobody watching, there is no pose to blend from.
        if (_tracks[track] is not null || !_wasSeen) _pose.BeginBlend(_wasSeen ? play.Bound.Clip.Blend : 0);
        _tracks[track] = play;
        Repose(0);
    }

    private void Repose(float seconds)
    {
        Looks.Changed();
        foreach (var (bone, handle) in _handles) _pose.ExtraTurns[bone] = handle.LocalAngle;
        _pose.Update(_tracks, seconds);
        foreach (var node in _boneNodes)
        {
            node.Follow(_pose.Matrices[node.Bone], Data.Skeleton.Bones[node.Bone].Pivot, UnitsPerPixel(Node));
        }
    }

    private SKRect WindowBounds(in Matrix3x2 toWindow)
    {
        // What is carried may reach anywhere.
        if (_boneNodes.Exists(static node => node.IsPaintedByRig && node.FindBelow<Drawable>() is not null))
        {
            return SKRect.Create(Screen.WindowSize.X, Screen.WindowSize.Y);
        }

        var bounds = SKRect.Empty;
        foreach (var (bone, picture) in Data.Skeleton.Pieces)
        {
            if (picture is null || _pose.Alphas[bone] <= 0) continue;

            var piece = Painter.InWindow(picture.Ink, _pose.Matrices[bone] * toWindow);
            bounds = bounds.IsEmpty ? piece : SKRect.Union(bounds, piece);
        }

        return bounds;
    }

    /// <summary>Whether no two pieces that show come within a pixel of each other, and the rig carries nothing.</summary>
    private bool PiecesLieApart(in Matrix3x2 toWindow)
    {
        if (_boneNodes.Exists(static node => node.IsPaintedByRig)) return false;

        _placed.Clear();
        foreach (var (bone, picture) in Data.Skeleton.Pieces)
        {
            if (picture is null || _pose.Alphas[bone] <= 0) continue;

            var piece = SKRect.Inflate(Painter.InWindow(picture.Ink, _pose.Matrices[bone] * toWindow), 1, 1);
            foreach (var other in _placed)
            {
                if (other.IntersectsWith(piece)) return false;
            }

            _placed.Add(piece);
        }

        return true;
    }

    /// <summary>Applies the clips above a bone and, if there were any, returns the depth to go back to.</summary>
    private int? ClipTo(int bone, Painter painter, in Matrix3x2 toWindow)
    {
        int? unclipped = null;
        for (; bone >= 0; bone = Data.Skeleton.Bones[bone].Parent)
        {
            if (Data.Skeleton.Bones[bone].Clip is not { } clip) continue;

            unclipped ??= painter.Save();
            painter.ClipPath(_pose.Matrices[bone] * toWindow, clip.Outline.Path);
        }

        return unclipped;
    }

    private void PaintCarried(int bone, Painter painter)
    {
        foreach (var node in _boneNodes)
        {
            if (node.Bone == bone && node.IsPaintedByRig) PaintBranch(node, painter, _pose.Alphas[bone]);
        }
    }

    private static void PaintBranch(SceneNode node, Painter painter, float alpha)
    {
        if (node.Get<Group>() is { IsRunning: true } group) alpha *= group.Alpha;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { IsRunning: true } drawable) painter.Paint(drawable, alpha);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not BoneNode { IsPaintedByRig: true }) PaintBranch(node.Children[i], painter, alpha);
        }
    }
}
