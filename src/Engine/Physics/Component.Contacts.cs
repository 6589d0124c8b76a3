using Vornex.Engine.Physics;

namespace Vornex.Engine.Objects;

enum ContactKind { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter }

// Contacts reach every component, enabled or not, of the collider's object and of the object that carries its body.
public abstract partial class Component
{
    /// <summary>A body in free flight stands at the point of impact while this runs.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>On every later physics step for which the two still touch.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>When the two part, but not when one of them is switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders have met, at least one of them on a body that is not kinematic.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    internal void Receive(ContactKind kind, Collider other)
    {
        Action<Component, Collider> hook = kind switch
        {
            ContactKind.TriggerEnter => static (component, collider) => component.OnTriggerEnter(collider),
            ContactKind.TriggerStay => static (component, collider) => component.OnTriggerStay(collider),
            ContactKind.TriggerExit => static (component, collider) => component.OnTriggerExit(collider),
            _ => static (component, collider) => component.OnCollisionEnter(collider),
        };
        Call(hook, other);
    }
}
