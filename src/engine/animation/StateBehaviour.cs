namespace Cordon.Engine;

/// <summary>Code that sits on an animator state. Each animator makes its own instance when it first enters the state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state)
    {
    }

    /// <summary>Runs in every step of the state, the first included, until another state is asked for by name.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state)
    {
    }

    /// <summary>Runs before the next state is entered; not when the animator's object is hidden or destroyed.</summary>
    public virtual void OnExit(Animator animator, StateInfo state)
    {
    }
}
