namespace Engine.Physics;

/// <summary>Hears when a collider on its node begins or ceases to overlap another, one of the two being a trigger.</summary>
public interface ITriggerTarget
{
    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other) { }
}
