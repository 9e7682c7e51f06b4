namespace Party.DevTools.CharacterSets;

/// <summary>Names the type from which an authoring tool lets a field's value be picked.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectorAttribute(Type type) : Attribute
{
    public Type TargetType { get; } = type;
}
