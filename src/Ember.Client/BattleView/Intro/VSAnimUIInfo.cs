namespace Ember.Client.BattleView;

/// <summary>The two opponents of a battle, as its intro shows them.</summary>
public sealed class VSAnimUIInfo
{
    public string leftPlayerIcon = "";
    public string rightPlayerIcon = "";
    public string leftName = "";
    public string rightName = "";

    /// <summary>The right portrait's name, then the left one's.</summary>
    public List<string> GetPlayerIconsNames()
    {
        if (rightPlayerIcon == "icon_ThunderMan")
            rightPlayerIcon = "icon_thunderman";
        return [rightPlayerIcon, leftPlayerIcon];
    }
}
