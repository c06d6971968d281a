namespace Kestmoor.Engine;

/// <summary>A named build function. Every copy is built afresh, so lambdas wire each copy to its own components.</summary>
public class Template(string name, Func<GameObject> build)
{
    public string Name => name;

    /// <summary>The run's one never-woken build, from which the game reads numbers.</summary>
    public GameObject PrototypeObject => World.Current.PrototypeOf(this);

    /// <summary>Builds the object under the template's plain name and outside any scene, to be placed in a scene or another template.</summary>
    public GameObject Build()
    {
        var root = build().Named(name);
        root.Template = this;
        return root;
    }

    /// <summary>Makes a copy in the active scene or under a parent. It wakes inside this call, already in its place.</summary>
    /// <param name="parent">The object to put the copy under.</param>
    /// <param name="position">A world position, in place of the template's own local one.</param>
    public GameObject Instantiate(GameObject? parent = null, Vector3? position = null)
    {
        var copy = Build().Named(name + "(Clone)");
        copy.Link(parent ?? World.Current.Stage.Active.Root);
        if (position is { } place) copy.Position = place;
        copy.SetParent(parent);
        return copy;
    }

    public GameObject Instantiate(Vector3 position) => Instantiate(null, position);

    public override string ToString() => name;
}
