using System.Reflection;

namespace Ladrune.Tools;

/// <summary>
/// Finds the tool's static methods by attribute, so that adding a command, page or figure touches no shared list.
/// </summary>
static class Marked
{
    public static IEnumerable<(TAttribute Mark, MethodInfo Method)> With<TAttribute>() where TAttribute : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<TAttribute>()
        select (mark, method);
}
