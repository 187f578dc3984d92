/*
 * Scans an assembly's static methods, registering resources as they turn up but holding scene
 * builders back until all are found, because their registration order becomes the build list.
 */
using System.Reflection;

namespace Creakhouse.Engine.Scenes;

/// <summary>Finds the scene builders and resource factories of an assembly by their attributes.</summary>
public static class ContentDiscovery
{
    public static void RegisterAll(Assembly assembly, SceneCatalog scenes, ResourceRegistry resources)
    {
        var builders = new List<(SceneBuilderAttribute Attr, Action<Scene> Build)>();
        foreach (var type in assembly.GetTypes())
        {
            foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                var sb = m.GetCustomAttribute<SceneBuilderAttribute>();
                // Binding throws if the method's signature does not fit, which ends the scan
                // before any scene is registered.
                if (sb != null) builders.Add((sb, m.CreateDelegate<Action<Scene>>()));
                foreach (var ra in m.GetCustomAttributes<ResourceAttribute>())
                    resources.Register(ra.Path, m.CreateDelegate<Func<Scene, SceneObject>>());
            }
        }
        // An unset index is int.MaxValue, so 1, unset, 0 registers as 0, 1, unset; ordinal names
        // break ties.
        foreach (var (attr, build) in builders.OrderBy(b => b.Attr.BuildIndex).ThenBy(b => b.Attr.Name, StringComparer.Ordinal))
            scenes.Register(attr.Name, build);
    }
}
