using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Rendering;
using Harlo.Scenes;
using Harlo.Services;

namespace Harlo.Desktop.Windowing;

/// <summary>
/// Compiles the game's own code on a background thread, so that the first visit to a scene does not hold up the window
/// while its builders and components are compiled. A published game was compiled ahead, and this costs it little.
/// </summary>
static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A type of each of the game's assemblies, those that build scenes first.</summary>
    static readonly Type[] Assemblies = [typeof(SceneCatalog), typeof(MachineEntry), typeof(GameContext), typeof(SceneRenderer), typeof(ServiceSetup)];

    public static Thread Start(ILog log)
    {
        var thread = new Thread(() => CompileAll(log)) { IsBackground = true, Name = "Warm-up", Priority = ThreadPriority.Lowest };
        thread.Start();
        return thread;
    }

    static void CompileAll(ILog log)
    {
        var start = Stopwatch.GetTimestamp();
        var compiled = 0;
        // Reading a table once prepares the serializer for every later one, which no compilation alone does.
        _ = MachineTable.Load(MachineEntry.All[0].SceneName);
        foreach (var method in Assemblies.SelectMany(type => type.Assembly.GetTypes()).SelectMany(Compilable))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception refused) when (refused is ArgumentException or TypeLoadException or BadImageFormatException)
            {
                // What cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
            }
        }

        log.Info($"Compiled {compiled} methods ahead in {Stopwatch.GetElapsedTime(start).TotalSeconds:0.0} s.");
    }

    static IEnumerable<MethodBase> Compilable(Type type) =>
        type.ContainsGenericParameters || type.IsInterface
            ? []
            : type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(HasBody);

    static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters &&
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0 &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
