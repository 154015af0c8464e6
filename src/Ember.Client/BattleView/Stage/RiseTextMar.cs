using System.Numerics;
using Ember.Engine.Templates;

namespace Ember.Client.BattleView;

/// <summary>Makes the words that pop up over a monster that was hit or missed.</summary>
public sealed class RiseTextMar : MonoSingleton<RiseTextMar>
{
    readonly List<RiseText> riseTexts = [];

    [Bind]
    RiseText reseTextPre = null!;

    public void PlayRiseText(Vector3 pos, int msgType) => GetRiseText().Play(pos, "", msgType);

    public RiseText GetRiseText()
    {
        var text = reseTextPre.Node.Clone(reseTextPre.Node.Parent).Require<RiseText>();
        riseTexts.Add(text);
        return text;
    }

    public void RemoveObj(RiseText tar_rText)
    {
        if (riseTexts.Remove(tar_rText))
            tar_rText.Node.Destroy();
    }
}
