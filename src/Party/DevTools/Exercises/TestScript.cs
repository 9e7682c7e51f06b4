namespace Party.DevTools.Exercises;

/// <summary>The least that a component can be.</summary>
public sealed class TestScript : Component;
