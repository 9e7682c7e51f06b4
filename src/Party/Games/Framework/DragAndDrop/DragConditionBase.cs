namespace Party.Games.Framework;

public enum EntityType
{
    Item,
    Slot,
}

/// <summary>On every drag item and every place for one: says what fits where.</summary>
public abstract class DragConditionBase : Component
{
    public EntityType entityType;

    public virtual bool IsDifferentEntityTypes(DragConditionBase? other) => other is not null && other.entityType != entityType;

    public abstract bool CheckCondition(DragConditionBase? other);

    /// <summary>The first active place in the scene that takes this item.</summary>
    public DragConditionBase? FindTarget() =>
        Stage.FindAll<DragConditionBase>().Find(target => target.IsDifferentEntityTypes(this) && target.CheckCondition(this));
}
