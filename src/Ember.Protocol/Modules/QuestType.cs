namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.Quest"/>.</summary>
public static class QuestType
{
    public const int Main = 0;
    public const int Arch = 1;
    public const int Bran = 3;
    public const int Common = 4;
    public const int FBTrainer = 6;
    public const int Repeat = 7;
}
