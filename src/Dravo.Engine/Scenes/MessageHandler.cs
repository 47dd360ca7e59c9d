using System.Reflection;

namespace Dravo.Engine.Scenes;

internal sealed class MessageHandler(MethodInfo method)
{
    private readonly MethodInvoker invoker = MethodInvoker.Create(method);
    private readonly ParameterInfo? parameter = method.GetParameters().SingleOrDefault();

    public bool HasParameter => parameter is not null;

    /// <summary>Calls the method, unless its parameter cannot take the argument.</summary>
    public bool TryInvoke(Component receiver, object? argument)
    {
        if (parameter is null)
            invoker.Invoke(receiver);
        else if (argument is null && parameter.HasDefaultValue)
            invoker.Invoke(receiver, parameter.DefaultValue);
        else if (
            argument is null ? !parameter.ParameterType.IsValueType : parameter.ParameterType.IsInstanceOfType(argument)
        )
            invoker.Invoke(receiver, argument);
        else if (AsNumber(argument, parameter.ParameterType) is { } number)
            invoker.Invoke(receiver, number);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The argument as the wanted number, where nothing is lost: an int or an enumeration becomes a float, an int an
    /// enumeration and an enumeration an int. A fraction never silently becomes a whole number.
    /// </summary>
    private static object? AsNumber(object? argument, Type wanted)
    {
        if (argument is not (int or Enum))
            return null;
        var value = Convert.ToInt32(argument);
        if (wanted.IsEnum)
            return Enum.ToObject(wanted, value);
        if (wanted == typeof(int))
            return value;
        return wanted == typeof(float) ? (float)value : null;
    }
}
