using System.Globalization;

namespace Game14;

/// <summary>On a pizza's rig: sounds the events of its clips.</summary>
public sealed class AnimatorSoundEventPlay : Component
{
    /// <summary>The text of a product event is the <see cref="id"/> that it is meant for.</summary>
    public const string SauceEvent = "sauce", ProductEvent = "product";

    public int id;
    public Sound? sauceSound;
    public Sound? productSound;

    public void PlaySauceSound() => sauceSound.PlaySound();

    public void PlayProductSound(int animatorId)
    {
        if (animatorId == id) productSound.PlaySound();
    }

    protected override void OnCreated() => Node.Require<Rig>().EventRaised += raised =>
    {
        if (raised.Name == SauceEvent) PlaySauceSound();
        if (raised.Name == ProductEvent) PlayProductSound(int.Parse(raised.Text, CultureInfo.InvariantCulture));
    };
}
