namespace Party.Games.Game27WishedForItem;

/// <summary>Makes the mascot greet when he is touched.</summary>
public sealed class AnimalsClickController : Component, IPressTarget
{
    private static readonly RunLocal<AnimalsClickController?> _instance = new();

    /// <summary>The mascot is busy, and touches are ignored.</summary>
    public bool click;
    public required Game27Controller controller;

    public static AnimalsClickController instance => _instance.Value!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (click) return;

        click = true;
        controller.PlayAnimAndSoundHello();
    }

    protected override void OnCreated() => _instance.Value = this;
}
