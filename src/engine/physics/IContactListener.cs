namespace Cordon.Engine;

/// <summary>A component that hears when its object's <see cref="RigidBody"/> strikes the scenery.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
