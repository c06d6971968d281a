/*
 * Walks the objects that can be reached from the built scenes and from the static fields of the
 * content assembly, building the templates it meets. A stack holds what is still to be visited,
 * PartsOf opens an item up, and LineageOf limits which fields are read.
 */
using System.Collections;
using System.Reflection;
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class ContentTests
{
    const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Naming a picture, a figure or a table that is not there throws while its object is built.</summary>
    [Fact]
    public void Every_scene_and_template_builds_with_its_assets_and_handles_its_animation_events()
    {
        TestGame.AtHome(developer: true);
        HashSet<Template> templates = [];
        // Compared by reference, so cycles end, yet two equal but separate objects are both
        // visited.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        List<string> unbound = [];
        var open = new Stack<object?>(GameContent.Scenes.SelectMany(scene => scene.Build()));
        foreach (var type in typeof(GameContent).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            foreach (var field in type.GetFields(Fields | BindingFlags.Static)) open.Push(field.GetValue(null));

        // Many templates are made by functions, and can be found only in the tables and components that hold them.
        while (open.TryPop(out object? item))
        {
            if (item is null or string || !seen.Add(item)) continue;
            if (item is Animator animator) unbound.AddRange(animator.UnboundEvents.Select(name => $"{animator.GameObject.Path}: {name}"));
            if (item is Template template) templates.Add(template);
            foreach (object? part in PartsOf(item)) open.Push(part);
        }

        Assert.Empty(unbound);
        // Guards the walk itself: if it missed an enemy's template, the empty list of unbound
        // events would prove little.
        Assert.Superset(Enemies.Rows.Select(row => (Template)Enemies.Named(row.Name)).ToHashSet(), templates);
    }

    static IEnumerable<object?> PartsOf(object item) => item switch
    {
        Template template => [template.Build()],
        GameObject root => root.FindAllInChildren<Component>(includeHidden: true),
        IDictionary table => table.Values.Cast<object?>(),
        ICollection list => list.Cast<object?>(),
        _ => LineageOf(item.GetType()).SelectMany(type => type.GetFields(Fields | BindingFlags.Instance)).Select(field => field.GetValue(item)),
    };

    static IEnumerable<Type> LineageOf(Type? type)
    {
        // Private fields of a base class show up only on that class, hence the climb. It stops at
        // the first type outside the two namespaces, so the insides of engine and library types
        // are not walked.
        for (; type?.Namespace is "Kestmoor.Game" or "Kestmoor.Content"; type = type.BaseType) yield return type;
    }
}
