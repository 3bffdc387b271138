using System.Reflection;

namespace Torvane.Mathematics.Tests;

internal static class Reflection
{
    public static MethodInfo[] MathFunctions { get; } = typeof(Math).GetMethods(BindingFlags.Public | BindingFlags.Static);

    public static IEnumerable<MethodInfo> Overloads(string name) => MathFunctions.Where(method => method.Name == name);

    public static MethodInfo? Overload(string name, params Type[] types) =>
        Overloads(name).SingleOrDefault(method => method.ParameterTypes().SequenceEqual(types));

    public static Type[] ParameterTypes(this MethodBase method) => [.. method.GetParameters().Select(p => p.ParameterType)];

    public static object[] Arguments(this MethodBase method, Samples samples) =>
        [.. method.ParameterTypes().Select(type => samples.Of(type.GetElementType() ?? type))];

    /// <summary>Calls a static method or a constructor, and lets its exceptions through as they are.</summary>
    public static object? Call(this MethodBase method, params object[] arguments) => method is ConstructorInfo constructor
        ? constructor.Invoke(arguments)
        : method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>Element i of a vector or matrix. A scalar stands for every element.</summary>
    public static object At(this object value, int i) => Elements.Of(value) is { Length: > 1 } elements ? elements[i] : value;
}
