using Tavrolin.Client.Table.Model;

namespace Tavrolin.Tests.Client.Table.Model;

public class CatalogueTests
{
    [Fact]
    public void Game_components_keep_their_indices() => AssertOrder(
        GameComponentsLookup.componentNames,
        """
        AddTileOnHand Audience Autoplay Award AwardListener AwardRemovedListener Block BlockListener BlockRemovedListener
        Bot BotListener ChangeParent ChangeParentListener ChangeParentRemovedListener ChatUser ChatUserListener
        ChatUserRemovedListener ChatUserUpdate ChatUserUpdateListener ChatUserUpdateRemovedListener CheckFinishHand Cleanup
        ClearAudiencePlayer ClearGamerPlayer Color CreateAudiencePlayer CreateDefaultPlayer CreateGamerPlayer Dealer
        DealerListener DealerRemovedListener Deck Draggable Dragging DraggingFirstPosition DraggingIndex DragMoveAvailable
        DragMoveGrop DropSlotIndex Elite EliteListener EliteRemovedListener FakeOkey FirstSibling FirstSiblingListener
        FlipCloseSide FlipNumberSide GameCleanupListener Game GamePlayerType Gamer GameSerializableData GameStatus
        GetCardError GetTileFromMiddleArea GetTileFromWestArea GoingDouble GoingDoubleListener GoingDoubleRemovedListener
        HasParent HasParentRemovedListener HideTileChildren HideTileChildrenListener HideTileChildrenRemovedListener
        ImagePath ImagePathListener Index IndexListener IndexRemovedListener Indicator IndicatorListener
        InitialMiddleTileArea InitialMiddleTileAreaListener InitialPosition IntId InvitePlayer InvitePlayerListener
        LastSibling LastSiblingListener LoadingSpinner LoadingSpinnerFast LoadingSpinnerFastListener
        LoadingSpinnerFastRemovedListener LoadingSpinnerListener LoadingSpinnerRemovedListener MiddleTileArea MyPlayer
        MyPlayerVip NotPullableOrThrowableTile Number Okey PlayerAvatarColor PlayerAvatarId PlayerButtonType
        PlayerChatMessage PlayerChatMessageListener Player PlayerDefault PlayerGiftUrl PlayerGiftUrlListener
        PlayerGiftUrlRemovedListener PlayerMoney PlayerMoneyListener PlayerRemainingSeconds PlayerResetTime
        PlayerResetTimeListener PlayerSide PlayerSideListener PlayerSideRemovedListener PlayerSitOnTable
        PlayerSitOnTableListener PlayersSeat PlayerTableId PlayerTotalSeconds PlayerTotalSecondsListener Position
        PositionListener PrefabPath Ready ReconnectGame Rect RemoveTileOnHand RemoveTileOnHandListener Request ResetPosition
        RestartGame Scale ScaleListener ScreenOldStatus ScreenStatus ShiftLeft ShiftRight ShiftTileMaximum ShiftTileMinimum
        ShiftToIndex ShowPlayerProfile Slot SlotFull SortDefault SortDouble SortSeries SouthTileArea SouthTileAreaListener
        StringId Text ThrowableTile TileColorType Tile TileInHand TileUsed TournamentBadge TournamentBadgeListener
        TournamentBadgeRemovedListener TurnSide UpdateDefaultPlayer UseAnimationPosition UseAnimationTile
        UseAnimationTileRemovedListener UseLocalPosition UserCanPullTile UserCanPullTileListener
        UserCanPullTileRemovedListener UserCanThrowTile UserCanThrowTileListener UserCanThrowTileRemovedListener View Vip
        VipComponentChatUser VipComponentChatUserListener VipComponentChatUserRemovedListener VipListener VipRemovedListener
        WestTileArea WestTileAreaListener WillDrop WillDropMove WillDropSouthArea WillScreenStatus
        """);

    [Fact]
    public void Input_components_keep_their_indices() => AssertOrder(
        InputComponentsLookup.componentNames,
        """
        Cleanup ClickInput FingerDown FingerInactive FingerLongPress FingerMove FingerSwipe FingerSwipeDown FingerSwipeLeft
        FingerSwipeRight FingerSwipeUp FingerTap FingerUp InputCleanupListener Input ScreenPosition
        """);

    [Fact]
    public void Events_are_delivered_in_the_order_of_their_components() => AssertOrder(
        new GameEventSystems(new Contexts()).Systems.Select(system => system.GetType().Name[..^"EventSystem".Length]),
        """
        Award AwardRemoved Block BlockRemoved Bot ChangeParent ChangeParentRemoved ChatUser ChatUserRemoved ChatUserUpdate
        ChatUserUpdateRemoved GameCleanup Dealer DealerRemoved Elite EliteRemoved FirstSibling GoingDouble
        GoingDoubleRemoved HasParentRemoved HideTileChildren HideTileChildrenRemoved ImagePath Index IndexRemoved Indicator
        InitialMiddleTileArea InvitePlayer LastSibling LoadingSpinner LoadingSpinnerRemoved LoadingSpinnerFast
        LoadingSpinnerFastRemoved PlayerChatMessage PlayerGiftUrl PlayerGiftUrlRemoved PlayerMoney PlayerResetTime
        PlayerSide PlayerSideRemoved PlayerSitOnTable PlayerTotalSeconds Position RemoveTileOnHand Scale SouthTileArea
        TournamentBadge TournamentBadgeRemoved UseAnimationTileRemoved UserCanPullTile UserCanPullTileRemoved
        UserCanThrowTile UserCanThrowTileRemoved Vip VipRemoved VipComponentChatUser VipComponentChatUserRemoved
        WestTileArea
        """);

    private static void AssertOrder(IEnumerable<string> actual, string expected) => Assert.Equal(expected.Split(), actual);
}
