/*
 * Draws one trainer row and passes a tap on it to Panel_Instances, which owns the selection and
 * sets the highlight through Selected. initData stores the trainer and reads the stars from the
 * NPC records; UpdateStar can repeat that reading later for the stored trainer.
 */
using Ember.Client.Map;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>A trainer of a location, with the stars of the best win; one never beaten is shown in shadow.</summary>
public sealed class ItemTrainer : Component
{
    public static readonly Color Shadowed = Color.Parse("7fd3d8");

    [Bind]
    Image trainer_icon = null!;

    [Bind]
    Label lab_name = null!;

    [Bind]
    Node isElite = null!,
        list_star = null!,
        select = null!;

    public Fub1TrainerBean? trainerBean { get; private set; }

    /// <summary>The best win's stars; -1 when never beaten.</summary>
    public int star { get; private set; } = -1;

    public bool Selected
    {
        set => select.Active = value;
    }

    public void initData(Fub1TrainerBean trainer)
    {
        trainerBean = trainer;
        // Comes before the colouring below, which tests the star value read here.
        UpdateStar();
        lab_name.Text = LocalizationEx.Get(trainer.trainer_key);
        trainer_icon.Sprite = Pictures.Get(trainer.trainer_icon);
        trainer_icon.Color = star < 0 ? Shadowed : Color.White;
        // An unlimited trainer has the count -1 and so is not marked elite.
        isElite.Active = trainer.challange_count > 0;
    }

    public void UpdateStar()
    {
        if (trainerBean is not { } trainer)
            return;

        star = MapNPCDispatch.Instance.GetNPCState(trainer.mapType, trainer.gameAreaType, trainer.trainer_key);
        // With -1 stars no index is below the value, so the whole row stays unlit.
        StarRow.Light(list_star, star);
    }

    protected override void Awake() => Node.OnClick(() => Panel_Instances.Instance?.SelectTrainer(this));
}
