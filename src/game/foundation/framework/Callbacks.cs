namespace Cordon.Game;

/// <summary>A listener on the event bus.</summary>
public delegate void OnEvent(object? sender, GameEvent evt);

/// <summary>Handles a pointer event on <paramref name="_listener"/>; the parameters are those given at registration.</summary>
public delegate void OnTouchEventHandle(SceneObject _listener, object? _args, params object[] _params);

public delegate void NoneParamDelegate();

public delegate void StringParamDelegate(string _string);

public delegate void IntParamDelegate(int _int);

public delegate void FloatParamDelegate(float _float);

public delegate bool MyDelegate();

public delegate void StateChangedEvent(object sender, EnumObjectState newState, EnumObjectState oldState);

public delegate void MessageEvent(Message message);

public delegate void NumberChangedEvent(object sender, object newNumber, object oldNumber);

public delegate void OnAllEnemyDie(SceneObject obj);
