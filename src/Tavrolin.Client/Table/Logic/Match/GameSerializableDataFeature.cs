/*
 * At initialization, deserializes the table's data resource and puts the model inside its wrapper
 * on the game context.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Match;

internal sealed class GameSerializableDataFeature(GameContext game) : Feature(new InitGameSerializableDataSystem(game));

/// <summary>Loads the table's data asset, if there is one.</summary>
internal sealed class InitGameSerializableDataSystem(GameContext game) : IInitializeSystem
{
    public void Initialize()
    {
        // A null result skips the replacement, so the context keeps whatever it held before.
        if (Json.Deserialize<GameSerializableDataModel>(Stage.Current.Resources.ReadText("Data/GameSerializableData"))
            is { } asset)
            game.ReplaceGameSerializableData(asset.gameSerializableModel);
    }
}

public sealed class GameSerializableDataModel
{
    public GameSerializableModel gameSerializableModel = new();
}
