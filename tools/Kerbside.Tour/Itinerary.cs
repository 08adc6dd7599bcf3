/*
 * Collects the public static methods of this assembly that carry StopAttribute, narrows them by
 * the filters and runs them in the order of their names. Run expands a stop into one visit per
 * language, or into a single visit for reference art, and hands each to Visit. Visit reports an
 * exception as a failure instead of passing it on, and Run turns the number of failures into the
 * exit code.
 */
using System.Reflection;

namespace Kerbside.Tours;

/// <summary>Finds the stops and visits them one by one. A stop that fails does not keep the rest from being seen.</summary>
internal static class Itinerary
{
    private const string ReferenceFolder = "reference";

    private static readonly string[] Languages = [LanguageDefines.LANG_EN, LanguageDefines.LANG_JP];

    /// <param name="language">Null for all of them.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string folder, string[] filters, string? language, Vector2Int size)
    {
        // A filter matches anywhere in Class.Method and ignores case, so "bump" picks
        // BoardStops.BoardBump. With several filters, one match is enough.
        var stops = typeof(Itinerary).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(StopAttribute)))
            .Where(stop => filters.Length == 0 || filters.Any(filter => NameOf(stop).Contains(filter, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(NameOf)
            .ToList();
        if (stops.Count == 0)
        {
            Console.Error.WriteLine($"No stop's name contains \"{string.Join("\" or \"", filters)}\".");
            return 1;
        }

        SystemLibraries.KeepFreedMemory();
        int failures = stops.Sum(stop => VisitsOf(stop).Count(options => !Visit(stop, options)));
        return failures == 0 ? 0 : 1;

        // Reference art goes to its own folder in the default language, whatever language was
        // asked for. Other stops get a folder per language, named in lower case.
        IEnumerable<TourOptions> VisitsOf(MethodInfo stop) => stop.GetCustomAttribute<StopAttribute>()!.IsReference
            ? [new(Path.Combine(folder, ReferenceFolder), Localization.DefaultLanguage, size)]
            : (language is null ? Languages : [language])
                .Select(each => new TourOptions(Path.Combine(folder, each.ToLowerInvariant()), each, size));
    }

    private static string NameOf(MethodInfo stop) => $"{stop.DeclaringType!.Name}.{stop.Name}";

    private static bool Visit(MethodInfo stop, TourOptions options)
    {
        string name = NameOf(stop);
        var visit = stop.CreateDelegate<Action<Tour>>();
        try
        {
            Isolation.Run(() => Tour.Take(name, visit, options));
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{name} failed in {options.Language}: {error}");
            return false;
        }
    }
}
