using System.Reflection;

namespace Kerbside.Tours;

/// <summary>Finds the stops and visits them one by one. A stop that fails does not keep the rest from being seen.</summary>
internal static class Itinerary
{
    /// <returns>The exit code.</returns>
    public static int Run(TourOptions options, string filter)
    {
        var stops = typeof(Itinerary).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(StopAttribute)) && NameOf(method).Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(NameOf)
            .ToList();
        if (stops.Count == 0)
        {
            Console.Error.WriteLine($"No stop's name contains \"{filter}\".");
            return 1;
        }

        SystemLibraries.KeepFreedMemory();
        Directory.CreateDirectory(options.Folder);
        return stops.Count(stop => !Visit(stop, options)) == 0 ? 0 : 1;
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
            Console.Error.WriteLine($"{name} failed: {error}");
            return false;
        }
    }
}
