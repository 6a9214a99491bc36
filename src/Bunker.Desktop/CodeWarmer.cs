using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bunker.Desktop;

/// <summary>Compiles code on a worker thread ahead of its first call, which would otherwise stall the frame that opens a screen.</summary>
static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Takes the assemblies that hold these types. Nothing of them is run, not even a static initialiser.</summary>
    public static void Start(params Type[] oneOfEach) => Task.Run(() =>
    {
        foreach (var type in oneOfEach.SelectMany(one => one.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    });
}
