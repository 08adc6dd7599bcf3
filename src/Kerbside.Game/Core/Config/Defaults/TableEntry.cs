/*
 * Holds one default as text, a double or a record, and converts it when asked. The type decides
 * which form the text and typed getters use, while the int, bool and double getters ignore it.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>The default of one remote key.</summary>
public sealed class TableEntry
{
    public string key = "";
    public ValueType type;
    public double valueDouble;

    /// <summary>The text of a switch, an integer or a string, or the path of a game asset.</summary>
    public string value = "";

    public DataCustom? CustomData;

    public enum ValueType { Bool, Int, String, Path, Data, Double }

    public bool IsReadable => type != ValueType.Path || GameAssets.Exists(value);

    public string GetStringValue() => type switch
    {
        ValueType.Data => CustomData is null ? "" : Json.Write(CustomData.GetData()),
        ValueType.Path => IsReadable ? GameAssets.ReadText(value) : "",
        _ => value,
    };

    /// <summary>
    /// Text that is no integer, such as "2.5", gives 0; the table's -1 is for an absent key.
    /// </summary>
    public int GetIntValue() => int.TryParse(value, CultureInfo.InvariantCulture, out int number) ? number : 0;

    public bool GetBoolValue() => bool.TryParse(value, out bool isOn) && isOn;

    public double GetDoubleValue() => valueDouble;

    public DataCustom? GetData() => CustomData;

    /// <summary>
    /// Each value is boxed as its own type, so an Int stays an int; paths and records go out as
    /// text.
    /// </summary>
    internal object GetTypedValue() => type switch
    {
        ValueType.Bool => GetBoolValue(),
        ValueType.Int => GetIntValue(),
        ValueType.Double => valueDouble,
        _ => GetStringValue(),
    };
}
