/*
 * Walks a parsed record by reflection, from each object to the objects its public members hold,
 * directly or in collections. Both entry points share that lazy walk: one stops at the first hit,
 * the other repairs each hit as it comes. Visited objects are not remembered, so the record must
 * be a tree, as parsed JSON is.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Kerbside.Engine;

/// <summary>
/// JSON can put a null anywhere. This finds, at any depth of a parsed record, the members that are null or hold a null item
/// although they are not declared nullable.
/// </summary>
public static class NullMembers
{
    public static bool Any(object record) => Find(record).Any();

    /// <summary>Gives each such member the value that it has in a fresh record.</summary>
    public static void Refresh(object record)
    {
        foreach (var (owner, member) in Find(record))
        {
            // The whole member is replaced, so a list of one good item and one null loses both. An
            // owner without a public parameterless constructor is left as it is.
            if (owner.GetType().GetConstructor(Type.EmptyTypes) is { } constructor)
                member.Set(owner, member.Get(constructor.Invoke(null)));
        }
    }

    /// <summary>
    /// A member that is reported is not searched further, since its whole value is to be replaced.
    /// </summary>
    private static IEnumerable<(object Owner, Member Member)> Find(object record) => Member.Of(record.GetType()).SelectMany(member =>
        member.HasUnexpectedNull(record) ? [(record, member)] : RecordsIn(member.Get(record)).SelectMany(Find));

    private static IEnumerable<object?> ItemsOf(object value) => value switch
    {
        IDictionary map => map.Values.Cast<object?>(),
        IList list => list.Cast<object?>(),
        _ => [],
    };

    /// <summary>
    /// Strings are enumerable, so they must be ruled out before the collections.
    /// </summary>
    private static IEnumerable<object> RecordsIn(object? value) => value switch
    {
        null or string or ValueType => [],
        IEnumerable => ItemsOf(value).SelectMany(RecordsIn),
        _ => [value],
    };

    /// <summary>
    /// Declared is a function, so that nullability is worked out only once a null has turned up.
    /// </summary>
    private sealed record Member(Func<object, object?> Get, Action<object, object?> Set, Func<NullabilityInfo> Declared)
    {
        private const BindingFlags Stored = BindingFlags.Public | BindingFlags.Instance;

        /// <summary>
        /// The last type argument is a dictionary's value type, to match ItemsOf: in
        /// Dictionary&lt;string, string?&gt; null values are allowed.
        /// </summary>
        private NullabilityInfo? DeclaredItem => Declared().ElementType ?? Declared().GenericTypeArguments.LastOrDefault();

        public static IEnumerable<Member> Of(Type type)
        {
            foreach (var field in type.GetFields(Stored).Where(field => IsStoredReference(field, field.FieldType)))
                yield return new(field.GetValue, field.SetValue, () => new NullabilityInfoContext().Create(field));

            foreach (var property in type.GetProperties(Stored).Where(property => IsStoredReference(property, property.PropertyType)))
            {
                // Indexers are left out because reading one needs an argument.
                if (property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
                    yield return new(property.GetValue, property.SetValue, () => new NullabilityInfoContext().Create(property));
            }
        }

        public bool HasUnexpectedNull(object owner) => Get(owner) is { } value
            ? ItemsOf(value).Contains(null) && DeclaredItem?.ReadState != NullabilityState.Nullable
            : Declared().ReadState != NullabilityState.Nullable;

        private static bool IsStoredReference(MemberInfo member, Type type) =>
            !type.IsValueType && !member.IsDefined(typeof(JsonIgnoreAttribute));
    }
}
