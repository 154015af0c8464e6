/*
 * Offers the starters as buttons and shows the chosen one's stages in a carousel of its own. Ask
 * opens the window and takes the action to run on confirmation, after which the caller reads
 * selectMonIndex. Choose changes the starter and Turn the centred stage; both end in Describe,
 * which looks up the species from these two to fill the texts.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.UI;

/// <summary>The choice of a first monster, with a look at what each will grow into.</summary>
public sealed class StarterChoice : Component
{
    static readonly Color Unchosen = new(0.78f, 0.78f, 0.78f);

    [Bind]
    List<Node> MonGroup = null!;

    [Bind]
    List<Image> choiceMonster = null!;

    [Bind]
    List<Node> unchoiceMonBg = null!;

    [Bind]
    List<StageCarousel> MonStateGroup = null!;

    [Bind]
    Label Mon_Name = null!,
        Mon_Des = null!,
        Mon_Kind = null!;

    [Bind]
    Node Mon_Confirm_btn = null!,
        prebtn = null!,
        nextbtn = null!;

    public int selectMonIndex { get; private set; }

    /// <summary>
    /// Follows selectMonIndex, so Choose has to set that before it uses this.
    /// </summary>
    StageCarousel Stages => MonStateGroup[selectMonIndex];

    public void Ask(Action confirmed)
    {
        Node.Active = true;
        // Opens on the last choice, or on starter 0 the first time.
        Choose(selectMonIndex);
        Mon_Confirm_btn.OnClick(() =>
        {
            Log.Info($"这里开始注册角色{selectMonIndex}");
            Node.Active = false;
            confirmed();
        });
    }

    protected override void Awake()
    {
        foreach (var (index, button) in MonGroup.Index())
            button.OnClick(() => Choose(index));
        prebtn.OnClick(() => Turn(StageCarousel.Left));
        nextbtn.OnClick(() => Turn(StageCarousel.Right));
    }

    /// <summary>
    /// The order of the ids matters: entry 0 gives the picture on the button, and the carousel's
    /// stage number indexes the same list.
    /// </summary>
    static List<MonsterBean> LineOf(int starter) =>
        FDSetsAllServer.Instance.GetInitMons(starter).ConvertAll(id => FixedDataMonster.Instance.GetBean(id)!);

    void Choose(int starter)
    {
        selectMonIndex = starter;
        // The number of buttons sets the range, so the other three lists need an entry for each
        // button.
        for (var i = 0; i < MonGroup.Count; i++)
        {
            choiceMonster[i].Sprite = Pictures.Get(LineOf(i)[0].image);
            choiceMonster[i].Color = i == starter ? Color.White : Unchosen;
            unchoiceMonBg[i].Active = i != starter;
            MonStateGroup[i].Node.Active = i == starter;
        }
        // Show keeps the carousel's order, so a starter chosen again still has the stage last
        // turned to in its centre, and Describe must come after it.
        Stages.Show(LineOf(starter));
        Describe();
    }

    void Turn(int side)
    {
        Stages.BringToCentre(side);
        Describe();
    }

    void Describe()
    {
        var species = LineOf(selectMonIndex)[Stages.stateindex];
        (Mon_Name.Text, Mon_Des.Text) = (species.GetName(), species.GetDesc());
        Mon_Kind.Text = MonsterTexts.GetAttriName((M_Attribute)species.attribute1);
    }
}
