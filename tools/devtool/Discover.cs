namespace Orvendale.DevTool;

/// <summary>Finds the tool's commands, shots and checks, so that adding one is adding a file.</summary>
static class Discover
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discover)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
