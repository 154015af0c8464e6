namespace Ember.Client.Data;

/// <summary>
/// The step of the main story that the player is at, for the rooms below the story. The story's dispatcher fills it in
/// as soon as it is first named, and until then no step has been given: see <c>MainQuestDispatch.QuestMain</c>.
/// </summary>
public static class StoryPlace
{
    public static Func<string> CurrentStep { get; set; } = () => "";
}
