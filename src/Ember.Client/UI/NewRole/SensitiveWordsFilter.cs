namespace Ember.Client.UI;

/// <summary>Masks the words that a name may not hold.</summary>
public sealed class SensitiveWordsFilter : UISingleton<SensitiveWordsFilter>
{
    public const char Mask = '*';

    readonly IllegalWordDetection detection = new();

    public void Init(string txtData) => detection.Init(txtData.Split('|'));

    /// <summary>Until the list has loaded, nothing is masked.</summary>
    public string FilterWords(string text) => detection.Filter(text, Mask);

    protected override void Start() => LoadResourceManager.Instance.LoadTxt("MinGanCi", list => Init(list.Text));
}
