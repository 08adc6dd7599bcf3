/*
 * Copies a delegate and the objects it reaches into a collectible load context, then calls the
 * copy there. Run starts the walk at the action; the value overload of Import picks a way to copy
 * each object and relies on the type overload to find its counterpart type, which makes the
 * context load the assembly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kerbside.Testing;

/// <summary>
/// A private copy of every Kerbside assembly, and so of every static field. That is what lets tests run side by side, and
/// what makes a restart a true one.
/// </summary>
public sealed class Isolation() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by identity, so two references to one object still meet in one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Runs <paramref name="action"/> in a fresh copy. What it captures is copied in; objects of the base library, such as
    /// a list of strings, are shared instead, which is the way to get a result out.
    /// </summary>
    public static void Run(Action action)
    {
        var isolation = new Isolation();
        var outerContext = SynchronizationContext.Current;
        try
        {
            ((Action)isolation.Import(action)!)();
        }
        finally
        {
            // Code run in the copy may leave its own context on this thread, so the caller's
            // returns even when the action throws.
            SynchronizationContext.SetSynchronizationContext(outerContext);
            isolation.Unload();
        }
    }

    /// <summary>
    /// Null hands the name to the default context, so other libraries keep one set of types on both
    /// sides.
    /// </summary>
    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Kerbside", StringComparison.Ordinal);

    /// <summary>
    /// A metadata token names the same type in both copies because both come from the same build of
    /// the assembly.
    /// </summary>
    private Type Import(Type type) => type switch
    {
        { IsSZArray: true } => Import(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Import(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Import)]),
        _ when IsOurs(type.Assembly.GetName()) =>
            LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    private object? Import(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out object? known))
            return known;

        var type = Import(value.GetType());
        // Order matters: an Action has a base library type and would be shared uncopied if the
        // delegate case came later. For a captured Device, the object is copied but its Clock is
        // shared, so time that passes in a run lasts, while a Seed set inside does not come back.
        return value switch
        {
            Type named => Import(named),
            Delegate callback => ImportDelegate(callback, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => ImportArray(array, type),
            _ => ImportFields(value, type),
        };
    }

    private Delegate ImportDelegate(Delegate callback, Type type)
    {
        var owner = Import(callback.Method.DeclaringType!);
        // Non-public methods are included because lambdas compile to them.
        var method = owner.GetMethods(InstanceMembers | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. callback.Method.GetGenericArguments().Select(Import)]);
        return Delegate.CreateDelegate(type, Import(callback.Target), method);
    }

    private Array ImportArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        copies[array] = copy;
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Import(array.GetValue(i)), i);
        return copy;
    }

    private object ImportFields(object value, Type type)
    {
        // Recorded before its fields are filled, so that a cycle ends here. No constructor runs.
        object copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        // Private fields of a base type are listed only on that type, so both chains are climbed
        // in step.
        for (var (from, to) = (value.GetType(), type); from is not null; (from, to) = (from.BaseType, to.BaseType!))
        {
            foreach (var field in from.GetFields(InstanceMembers | BindingFlags.DeclaredOnly))
                to.GetField(field.Name, InstanceMembers | BindingFlags.DeclaredOnly)!.SetValue(copy, Import(field.GetValue(value)));
        }

        return copy;
    }
}
