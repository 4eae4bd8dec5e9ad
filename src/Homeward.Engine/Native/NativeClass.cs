using System.Reflection;

namespace Homeward.Engine.Native;

/// <summary>A class of the platform's side: static methods that are found by name and number of arguments.</summary>
public sealed class NativeClass
{
    private readonly Dictionary<(string Name, int Arity), Delegate> methods = [];
    private readonly string name;

    internal NativeClass(string name) => this.name = name;

    /// <summary>Adds a method, or replaces the one with the same name and number of parameters.</summary>
    public NativeClass Define(string method, Delegate body)
    {
        methods[(method, body.GetType().GetMethod(nameof(Action.Invoke))!.GetParameters().Length)] = body;
        return this;
    }

    /// <exception cref="MissingMethodException">The class has no such method.</exception>
    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    /// <summary>Calls a method for its answer. Ask for a nullable type where the method may have none.</summary>
    public T? Call<T>(string method, params object?[] arguments)
    {
        if (!methods.TryGetValue((method, arguments.Length), out var body))
            throw new MissingMethodException(name, method);

        var invoke = body.GetType().GetMethod(nameof(Action.Invoke))!;
        return (T?)invoke.Invoke(body, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}
