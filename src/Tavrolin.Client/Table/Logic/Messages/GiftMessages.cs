/*
 * Carries gifts under two command codes: the request names only the receiver and the gift, while
 * the message received also identifies the sender and describes the gift.
 */
namespace Tavrolin.Client.Table.Logic.Messages;

[CustomEventModel((int)CommandType.SEND_GIFT)]
public sealed class SendGiftRequestModel : ICustomEventData
{
    public string receiverId = "";
    public string giftId = "";
}

[CustomEventModel((int)CommandType.RECEIVE_GIFT)]
public sealed class ReceiveGiftResponseModel : ICustomEventData
{
    public string senderId = "";
    public string senderName = "";
    public string receiverId = "";
    public long senderMoney;
    public string giftId = "";
    public int giftType;
    public bool permanent;
}
