/*
 * OnInit must come before the first Spawn, which needs the template. Spawn reuses the first copy
 * in list that is off and not removed, or makes one and notes its component in dict. Collect
 * switches the copies off for reuse, while Release removes them and empties both records.
 */
namespace Quillmoor.Game;

/// <summary>Copies of one template; a copy that is switched off is free.</summary>
public sealed class MiniPool<T>
    where T : Component
{
    readonly List<Node> list = [];
    readonly Dictionary<Node, T> dict = [];
    Template? template;
    Node? parent;

    public void OnInit(Template template, Node? parent) => (this.template, this.parent) = (template, parent);

    public T Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = list.Find(static copy => !copy.ActiveInWorld && !copy.IsRemoved);
        if (copy is null)
        {
            copy = template?.Spawn(parent) ?? throw new InvalidOperationException("The pool has no template yet.");
            list.Add(copy);
            dict[copy] = copy.Get<T>()!;
        }
        copy.SetPose(position, rotation);
        copy.Active = true;
        return dict[copy];
    }

    public void Collect()
    {
        foreach (var copy in list)
            copy.Active = false;
    }

    /// <summary>
    /// The template is kept, so Spawn may follow without another OnInit.
    /// </summary>
    public void Release()
    {
        foreach (var copy in list)
            copy.Remove();
        list.Clear();
        dict.Clear();
    }
}
