/*
 * Wraps an array in a one-member record to write it and unwraps it after reading. The member name
 * must match, so arrayToJson pairs with getJsonArrayPure, and ToJson with FromJson.
 */
namespace Kerbside.Game;

/// <summary>Arrays as JSON objects, under the member "array" or "Items".</summary>
public static class JsonHelper
{
    public static string arrayToJson<T>(T[] array) => Json.Write(new ArrayWrapper<T>(array));

    /// <summary>
    /// Takes a bare array and wraps the text itself: [1,2] becomes { "array": [1,2]}. Text that
    /// already has the member belongs in getJsonArrayPure.
    /// </summary>
    public static T[] getJsonArray<T>(string json) => getJsonArrayPure<T>($"{{ \"array\": {json}}}");

    public static T[] getJsonArrayPure<T>(string json) => Json.Parse<ArrayWrapper<T>>(json).array;

    public static string ToJson<T>(T[] items, bool pretty = false) => Json.Write(new ItemsWrapper<T>(items), pretty);

    public static T[] FromJson<T>(string json) => Json.Parse<ItemsWrapper<T>>(json).Items;

    private sealed record ArrayWrapper<T>(T[] array);

    private sealed record ItemsWrapper<T>(T[] Items);
}
