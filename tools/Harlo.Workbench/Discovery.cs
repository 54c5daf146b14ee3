namespace Harlo.Workbench;

/// <summary>Lets a command find its contributors, so that adding one takes no list to be kept up.</summary>
static class Discovery
{
    /// <summary>A new instance of each of the workbench's classes that implement an interface.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
