/*
 * Finds overrides by reflection and caches them per component type, for all runs alike.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Grovara.Engine;

/// <summary>Knows which recurring hooks each kind of component overrides, so that the others cost nothing.</summary>
internal static class HookTable
{
    /// <summary>
    /// Create is 6, so Take keeps Frame to PausedFrame; a new recurring hook must precede Create.
    /// </summary>
    public const int RecurringHooks = (int)Hook.Create;

    private static readonly ConcurrentDictionary<Type, Hook[]> Known = [];

    public static Hook[] OverriddenBy(Type component) => Known.GetOrAdd(component, static type =>
        [.. Enum.GetValues<Hook>().Take(RecurringHooks).Where(hook => Overrides(type, hook))]);

    private static bool Overrides(Type type, Hook hook)
    {
        Type[] parameters = hook == Hook.Pause ? [typeof(bool)] : [];
        // Hook names must match the method names: Frame finds OnFrame.
        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        return method?.DeclaringType != typeof(Component);
    }
}
