using System.Diagnostics.CodeAnalysis;

namespace Ranvesh.Game.Framework;

/// <summary>A tree of named values, ordered by the first character of the name: greater to the right, others to the left.</summary>
public sealed class MBinaryTreeString<T>
{
    private const string CopySuffix = "(Instance)";

    public Key? root { get; private set; }

    /// <summary>An absent name reads as the default, and writing to it does nothing.</summary>
    [MaybeNull]
    public T this[string Name]
    {
        get => Find(Name, root);
        set => FindKey(Name, root)?.Value = value;
    }

    public void Add(string Name, T Value) => Graft(new Key(Name, Value));

    /// <summary>Attaches a node, with all that hangs below it, at its place under the parent.</summary>
    public void Add(Key? leaf, Key? parent)
    {
        if (leaf is null || parent is null)
            return;
        while (parent.Towards(leaf.Name) is { } child)
            parent = child;
        parent.Towards(leaf.Name) = leaf;
        leaf.parent = parent;
    }

    public bool Contains(string Name) => FindKey(Name, root) is not null;

    /// <summary>Looks for the name as it was before a copy's suffix was put on it.</summary>
    public bool ContainsKeyForMaterial(string Name) =>
        Contains(Name.LastIndexOf(CopySuffix, StringComparison.Ordinal) is >= 0 and var cut ? Name[..cut] : Name);

    public T? Find(string Name, Key? leaf) => FindKey(Name, leaf) is { } found ? found.Value : default;

    public Key? FindKey(string Name, Key? leaf)
    {
        while (leaf is not null && leaf.Name != Name)
            leaf = leaf.Towards(Name);
        return leaf;
    }

    public bool Remove(string Name)
    {
        if (FindKey(Name, root) is not { } node)
            return false;
        if (node.parent is { } above)
            above.Towards(Name) = null;
        else
            root = null;
        Graft(node.Right);
        Graft(node.Left);
        return true;
    }

    /// <summary>Visits each node before its right side, and that before its left.</summary>
    public void ForEach(Action<T> callback)
    {
        Visit(root);

        void Visit(Key? node)
        {
            if (node is null)
                return;
            callback(node.Value);
            Visit(node.Right);
            Visit(node.Left);
        }
    }

    private void Graft(Key? branch)
    {
        branch?.parent = null;
        if (root is null)
            root = branch;
        else
            Add(branch, root);
    }

    /// <summary>A node of the tree.</summary>
    public sealed class Key(string name, T value)
    {
        private Key? right;
        private Key? left;

        public string Name => name;
        public T Value { get; set; } = value;
        public Key? parent { get; internal set; }
        public Key? Right => right;
        public Key? Left => left;

        internal ref Key? Towards(string other) =>
            ref other.FirstOrDefault() > name.FirstOrDefault() ? ref right : ref left;
    }
}
