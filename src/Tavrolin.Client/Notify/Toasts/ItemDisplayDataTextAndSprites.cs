/*
 * Matches a toast's strings to labels and its sprites to images by position, both through Fill,
 * each time the base class reports new data.
 */
namespace Tavrolin.Client.Notify.Toasts;

/// <summary>
/// Puts a toast's texts and pictures into their slots. Items are reused, so a slot that gets nothing is hidden.
/// </summary>
public sealed class ItemDisplayDataTextAndSprites : ItemDisplayDataBase
{
    public List<Label> TextItems = [];
    public List<Image> Images = [];

    protected override void DataAssigned(NotificationData data)
    {
        ShowTexts(data);
        ShowImages(data);
    }

    private void ShowTexts(NotificationData data) =>
        Fill(TextItems, data.Texts, (label, text) => label.Text = text, "Text objects to display all Notification Data strings");

    private void ShowImages(NotificationData data) =>
        Fill(Images, data.Sprites, (image, sprite) => image.Sprite = sprite, "Images to display all Notification Data sprites");

    private void Fill<TSlot, T>(List<TSlot> slots, List<T> values, Action<TSlot, T> put, string lack) where TSlot : Node
    {
        foreach (var (index, slot) in slots.Index())
        {
            // Set in both directions, so a slot hidden by an earlier toast comes back. With three
            // slots and two values, slots 0 and 1 are filled and slot 2 is hidden.
            slot.Active = index < values.Count;
            if (slot.Active) put(slot, values[index]);
        }

        // An item with no slots of a kind leaves those values out without an error.
        if (slots.Count > 0 && values.Count > slots.Count)
            Debug.LogError($" NotificationItem - {Node.Name} does not have enough {lack}");
    }
}
