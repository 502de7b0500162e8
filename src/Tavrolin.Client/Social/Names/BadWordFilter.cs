namespace Tavrolin.Client.Social.Names;

/// <summary>Tells whether a text holds a word of the game's list.</summary>
public sealed class BadWordFilter : BaseMediator
{
    private string[] badWords = [];

    public bool ContainsBadWord(string input) => input.Split(' ').Any(word => badWords.Contains(word.ToLowerInvariant()));

    protected override void OnCreated()
    {
        if (Stage.Resources.ReadText("badwords") is { } list) badWords = list.Split(',');
        else LogError("The list of bad words is missing.");
    }
}
