namespace Quarv.Engine;

/// <summary>An event with scene listeners (<c>Bind</c>) and code listeners (<c>Add</c>).</summary>
public class Signal : SignalBase<Action>
{
    /// <summary>Adds a listener that is bound like a scene listener, by target and method name.</summary>
    public void Bind(Action method) => Bind(method, call: method);

    /// <summary>Binds a method together with the argument that it always gets.</summary>
    public void Bind<TStored>(Action<TStored> method, TStored stored) => Bind(method, call: () => method(stored));

    /// <summary>Calls every listener: the scene listeners first, then the code listeners.</summary>
    public void Invoke() => Raise(static (listener, _) => listener(), 0);
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    /// <summary>Adds a listener that is bound like a scene listener, by target and method name.</summary>
    public void Bind(Action<T> method) => Bind(method, call: method);

    /// <summary>Adds a listener that takes no value, bound like a scene listener.</summary>
    public void Bind(Action method) => Bind(method, call: _ => method());

    /// <summary>Binds a method together with the argument that it gets in place of the signal's value.</summary>
    public void Bind<TStored>(Action<TStored> method, TStored stored) => Bind(method, call: _ => method(stored));

    /// <summary>Calls every listener with the value: the scene listeners first, then the code listeners.</summary>
    public void Invoke(T value) => Raise(static (listener, value) => listener(value), value);
}

/// <summary>A <see cref="Signal"/> that carries three values.</summary>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    /// <summary>Adds a listener that is bound like a scene listener, by target and method name.</summary>
    public void Bind(Action<T1, T2, T3> method) => Bind(method, call: method);

    /// <summary>Calls every listener with the values: the scene listeners first, then the code listeners.</summary>
    public void Invoke(T1 a, T2 b, T3 c) => Raise(static (listener, values) => listener(values.a, values.b, values.c), (a, b, c));
}
