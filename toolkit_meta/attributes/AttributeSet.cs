namespace Kelbrik;

/// <summary>A unit's attributes by id.</summary>
public sealed class AttributeSet : Component
{
    private Dictionary<int, Attribute>? m_attribs;

    public delegate void OnPreAttributeChange(ref AttributeModifier a_mf);

    /// <summary>The place for armour and the like: what listeners leave in the modifier is what counts.</summary>
    public event OnPreAttributeChange? e_onPreAttributeChange;

    /// <summary>Carries the result of a change, and its cause.</summary>
    public event Action<Attribute, AttributeModifier>? e_onAttributeChange;

    /// <summary>Replaces every attribute, and announces each with the empty modifier.</summary>
    public void Init(IReadOnlyList<Attribute>? a_list)
    {
        if (a_list.IsNullOrEmpty())
        {
            Log.Error("Bad attributes list parameter!", Owner);
            return;
        }

        if (a_list.DistinctBy(attribute => attribute.id).Count() < a_list.Count)
        {
            Log.Error("Two attributes of the list have the same id.", Owner);
            return;
        }

        m_attribs = [];
        foreach (var attribute in a_list)
        {
            m_attribs[attribute.id] = attribute;
            e_onAttributeChange?.Invoke(attribute, default);
        }
    }

    public bool ApplyAttributeModifier(AttributeModifier a_mf)
    {
        var attribute = GetAttribute(a_mf.attribute);
        if (!a_mf.IsValid() || !attribute.IsValid)
            return false;

        e_onPreAttributeChange?.Invoke(ref a_mf);
        if (!attribute.ApplyAttributeMF(a_mf))
            return false;

        m_attribs![attribute.id] = attribute;
        e_onAttributeChange?.Invoke(attribute, a_mf);
        return true;
    }

    /// <summary>A copy; the empty attribute when the set has no such id.</summary>
    public Attribute GetAttribute(int a_id) => m_attribs?.GetValueOrDefault(a_id) ?? default;

    public float GetAttributeValue(int a_id) => GetAttribute(a_id) is { IsValid: true } found ? found.currentValue : 0;

    public bool HasAttribute(int a_id) => m_attribs?.ContainsKey(a_id) == true;
}
