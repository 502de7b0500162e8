using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

public enum GameEndState { NONE, DRAW, WIN }

/// <summary>How the last hand ended. It outlives the table's scene, so that the result can be shown again.</summary>
public interface IEndGameService : IService
{
    HandOverResponseModel? HandOverData { get; set; }

    HandDrawResponseModel? HandDrawData { get; set; }

    /// <summary>The result is to be replayed when the table screen opens.</summary>
    bool ShowEndGame { get; set; }

    GameEndState GameEndState { get; set; }

    void Reset();
}
