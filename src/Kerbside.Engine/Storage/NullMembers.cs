using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Kerbside.Engine;

/// <summary>JSON can put a null anywhere. This takes out of a parsed record the nulls that its code does not expect.</summary>
public static class NullMembers
{
    /// <summary>
    /// Gives every null member the value that a fresh record has there, at any depth. A list with a null item counts as null,
    /// unless its items are declared nullable.
    /// </summary>
    public static void Refresh(object record)
    {
        object? fresh = null;
        foreach (var member in Member.Of(record.GetType()))
        {
            object? value = member.Get(record);
            if (value is null || (!member.AllowsNullItems && ItemsOf(value).Contains(null)))
            {
                fresh ??= record.GetType().GetConstructor(Type.EmptyTypes)?.Invoke(null);
                member.Set(record, fresh is null ? null : member.Get(fresh));
            }
            else
            {
                foreach (object inner in RecordsIn(value))
                    Refresh(inner);
            }
        }
    }

    private static IEnumerable<object?> ItemsOf(object value) => value switch
    {
        IDictionary map => map.Values.Cast<object?>(),
        IList list => list.Cast<object?>(),
        _ => [],
    };

    private static IEnumerable<object> RecordsIn(object? value) => value switch
    {
        null or string or ValueType => [],
        IEnumerable => ItemsOf(value).SelectMany(RecordsIn),
        _ => [value],
    };

    private sealed record Member(Func<object, object?> Get, Action<object, object?> Set, Func<NullabilityInfo> Nullability)
    {
        private const BindingFlags Stored = BindingFlags.Public | BindingFlags.Instance;

        public bool AllowsNullItems
        {
            get
            {
                var declared = Nullability();
                return (declared.ElementType ?? declared.GenericTypeArguments.LastOrDefault())?.ReadState == NullabilityState.Nullable;
            }
        }

        public static IEnumerable<Member> Of(Type type)
        {
            var context = new NullabilityInfoContext();
            foreach (var field in type.GetFields(Stored).Where(field => IsStoredReference(field, field.FieldType)))
                yield return new(field.GetValue, field.SetValue, () => context.Create(field));

            foreach (var property in type.GetProperties(Stored).Where(property => IsStoredReference(property, property.PropertyType)))
            {
                if (property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
                    yield return new(property.GetValue, property.SetValue, () => context.Create(property));
            }
        }

        private static bool IsStoredReference(MemberInfo member, Type type) =>
            !type.IsValueType && !member.IsDefined(typeof(JsonIgnoreAttribute));
    }
}
