using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zimo.TestHost;

/// <summary>
/// Puts every static field of the platform, the framework and the game back as it was before the first boot: a
/// writable field gets its first value again, and a collection that started empty is emptied.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] Resets =
    [
        .. new[] { typeof(Runtime), typeof(Utils), typeof(Stage) }
            .Select(type => type.Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral)
            .Select(ResetOf)
            .OfType<Action>(),
    ];

    public static void Reset() => Array.ForEach(Resets, reset => reset());

    /// <summary>A generic base has statics of its own for each type it is closed with.</summary>
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.IsAssignableTo(typeof(Component)) ? [type, .. WithBases(parent)] : [type];

    private static Action? ResetOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            return () => field.SetValue(null, first);
        }

        return first is ICollection { Count: 0 } && first.GetType().GetMethod(nameof(IList.Clear), []) is { } clear ? () => clear.Invoke(first, null) : null;
    }
}
