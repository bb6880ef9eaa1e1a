/*
 * Carries a module from Initial through Loading to Ready in Load, and to Disabled in Release;
 * subclasses do their work in OnLoad and OnRelease. Load acts only in the Initial state, so a
 * second call does nothing. With mAutoRegister set beforehand, Load also enters the module in the
 * ModuleManager, and Release takes it out again.
 */
namespace Cordon.Game;

/// <summary>A piece of logic with a load and release life cycle, which can list itself in the <see cref="ModuleManager"/>.</summary>
public class BaseModule
{
    EnumObjectState objectState = EnumObjectState.Initial;
    EnumRegisterMode registerMode;

    public event StateChangedEvent? StateChanged;

    public enum EnumRegisterMode
    {
        NotRegister,
        AutoRegister,
        AlreadyRegister,
    }

    public EnumObjectState mObjectState
    {
        get => objectState;
        set
        {
            if (value == objectState)
                return;

            var oldState = objectState;
            // Stored before anyone is told, so listeners and then OnStateChanged already read the
            // new state.
            objectState = value;
            StateChanged?.Invoke(this, value, oldState);
            OnStateChanged(value, oldState);
        }
    }

    public bool mAutoRegister
    {
        get => registerMode != EnumRegisterMode.NotRegister;
        set
        {
            // Ignored while the module is registered; otherwise Release would no longer know that
            // it has to unregister.
            if (!mHasRegistered)
                registerMode = value ? EnumRegisterMode.AutoRegister : EnumRegisterMode.NotRegister;
        }
    }

    public bool mHasRegistered => registerMode == EnumRegisterMode.AlreadyRegister;

    public void Load()
    {
        if (objectState != EnumObjectState.Initial)
            return;

        mObjectState = EnumObjectState.Loading;
        if (registerMode == EnumRegisterMode.AutoRegister)
        {
            ModuleManager.mInstance.Register(this);
            registerMode = EnumRegisterMode.AlreadyRegister;
        }

        OnLoad();
        mObjectState = EnumObjectState.Ready;
    }

    public void Release()
    {
        if (objectState == EnumObjectState.Disabled)
            return;

        // Has to come before UnRegister, which calls Release on the module again. That inner call
        // finds Disabled and returns, so OnRelease runs once.
        mObjectState = EnumObjectState.Disabled;
        if (mHasRegistered)
        {
            ModuleManager.mInstance.UnRegister(this);
            registerMode = EnumRegisterMode.AutoRegister;
        }

        OnRelease();
    }

    protected virtual void OnStateChanged(EnumObjectState newState, EnumObjectState oldState)
    {
    }

    protected virtual void OnLoad()
    {
    }

    protected virtual void OnRelease()
    {
    }
}
