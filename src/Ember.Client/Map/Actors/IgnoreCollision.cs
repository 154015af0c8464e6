namespace Ember.Client.Map;

/// <summary>The actors that may walk through an actor.</summary>
public sealed class IgnoreCollision
{
    public bool bIgnore;
    public bool bApplyAll;
    public List<RoleBase> ignoreList = [];

    public bool Exempts(RoleBase role) => bIgnore && (bApplyAll || ignoreList.Contains(role));
}
