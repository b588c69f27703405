namespace Cricket.Core;

/// <summary>One element of a parsed team document: tag, attributes, direct text and child elements in order.</summary>
public sealed class XmlNode
{
    private readonly Dictionary<string, string> _attributes = new(StringComparer.Ordinal);
    private readonly List<XmlNode> _children = new();
    private readonly System.Text.StringBuilder _text = new();

    public XmlNode(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<XmlNode> ChildNodes => _children;
    public string Text => _text.ToString();

    public bool HasAttribute(string name) => _attributes.ContainsKey(name);

    /// <summary>Length of the longest decoded attribute value; 0 without attributes.</summary>
    public int LongestAttributeValue => _attributes.Count == 0 ? 0 : _attributes.Values.Max(v => v.Length);

    /// <summary>The attribute's decoded value, or null when absent.</summary>
    public string? Attribute(string name) => _attributes.TryGetValue(name, out string? v) ? v : null;

    /// <summary>Child elements with this tag, in document order.</summary>
    public List<XmlNode> Children(string name) => _children.Where(c => c.Name == name).ToList();

    public XmlNode? FirstChild(string name) => _children.FirstOrDefault(c => c.Name == name);

    /// <summary>
    /// The first element with this tag in the subtree, this node included (depth first, document order).
    /// Walks with its own stack: a damaged stored list can nest tens of thousands of unclosed tags deep.
    /// </summary>
    public XmlNode? FindFirst(string name)
    {
        var pending = new Stack<XmlNode>();
        pending.Push(this);
        while (pending.Count > 0)
        {
            XmlNode node = pending.Pop();
            if (node.Name == name) return node;
            for (int i = node._children.Count - 1; i >= 0; i--) pending.Push(node._children[i]);
        }
        return null;
    }

    internal void SetAttribute(string name, string value) => _attributes[name] = value;
    internal void AddChild(XmlNode child) => _children.Add(child);
    internal void AppendText(string text) => _text.Append(text);
}
