/*
 * Reduces event values to three types, so that code sending events need not handle others, and
 * turns whole dictionaries into parameter lists.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>A named value of an analytics event. Whatever it is given, it holds a text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter
{
    public const string Level = "level";
    public const string Coins = "param_coin";
    public const string Success = "success";
    public const string Amount = "value";
    public const string Currency = "currency";

    public AnalyticsParameter(string name, object? value)
    {
        Name = name;
        // An int 5 becomes the long 5 and 1.5f the double 1.5. Other types turn into text: true is
        // sent as "True" and null as an empty text.
        Value = value switch
        {
            int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
            float or double or decimal => (object)Convert.ToDouble(value, CultureInfo.InvariantCulture),
            _ => TextOf(value),
        };
    }

    public string Name { get; }

    public object Value { get; }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on devices that write a decimal comma.
    /// </summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    internal static AnalyticsParameter[] From(Dictionary<string, object> values) =>
        [.. values.Select(entry => new AnalyticsParameter(entry.Key, entry.Value))];
}
