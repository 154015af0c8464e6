namespace Ember.Protocol;

/// <summary>The marks and codes with a fixed meaning inside a turn record.</summary>
public static class TurnMarks
{
    public const string EndOfTurn = "JJ";
    public const string StagesProtected = "ZZ";
    public const string ConditionProtected = "CC";
    public const string NoCondition = "NR";

    /// <summary>The skill with which a confused monster hits itself.</summary>
    public const string SelfHitSkill = "1013";

    /// <summary>As the whole data of an action that reached nobody: the skill's name is logged as having failed.</summary>
    public const string SkillFailed = "0";

    public const int NoEffect = -1;

    /// <summary>A forced switch that ends the battle as a run-away.</summary>
    public const int ForcedRunaway = -2;

    /// <summary>The user has too little HP to pay for a stage.</summary>
    public const int TooWeakToPay = -1;

    /// <summary>The stage that the user would pay for cannot rise.</summary>
    public const int StageAtLimit = -2;

    /// <summary>The target's element keeps the condition off.</summary>
    public const int ConditionImmune = -1;

    /// <summary>The target has this condition already.</summary>
    public const int ConditionHeld = -2;

    /// <summary>The target has another main condition.</summary>
    public const int OtherConditionHeld = -3;

    /// <summary>The condition just did not take.</summary>
    public const int ConditionResisted = -5;
}
