namespace Tavrolin.Client.Social.Names;

/// <summary>Caps the field that it is on. The field itself cuts whatever is typed, pasted or set beyond that.</summary>
public sealed class InputFieldCharacterLimit(int characterLimit) : BaseMediator
{
    protected override void OnCreated() => ((TextField)Node).CharacterLimit = characterLimit;
}
