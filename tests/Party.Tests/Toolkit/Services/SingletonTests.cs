/*
 * Follows one singleton from its first use, through a scene that brings a second copy, to its
 * destruction. The nested service writes each hook it receives into a string, which shows both
 * their order and that none ran twice.
 */
using OrrimUtils;

namespace Party.Tests.Toolkit.Services;

public class SingletonTests
{
    [Fact]
    public void One_instance_is_made_on_demand_outlives_scenes_and_is_never_made_again()
    {
        using var run = HeadlessRun.StartEmpty(new RunOptions
        {
            Scenes = new() { ["Second"] = scene => scene.AddChildWith(new Service(), "Copy") },
        });
        // Reading Instance makes the object and runs OnAwakened before it returns; OnStarted has
        // not run yet.
        var service = Service.Instance!;
        Assert.Equal(("__Service (Singleton)", "awakened"), (service.Node.Name, service.Hooks));

        Stage.Load("Second");
        run.Wait(0.1f);
        Assert.Same(service, Service.Instance);
        // The copy loses its component but its node stays in the scene.
        Assert.Empty(Stage.FindNode("Copy")!.Components);
        Assert.False(Service.IsDestroyed);

        service.DestroyNow();
        // Once the instance is destroyed, reading the property gives null instead of making a new
        // one.
        Assert.Null(Service.Instance);
        Assert.Equal("awakened started destroyed", service.Hooks);
    }

    private sealed class Service : StagehandBehaviourSingleton<Service>
    {
        public string Hooks { get; private set; } = "";

        protected override void OnAwakened() => Hooks += "awakened";

        protected override void OnStarted() => Hooks += " started";

        protected override void OnInstanceDestroyed() => Hooks += " destroyed";
    }
}
