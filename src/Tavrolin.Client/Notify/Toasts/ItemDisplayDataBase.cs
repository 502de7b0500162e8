namespace Tavrolin.Client.Notify.Toasts;

/// <summary>Fills the toast on its node whenever that is given new data.</summary>
public abstract class ItemDisplayDataBase : BaseMediator
{
    protected override void OnCreated()
    {
        if (Node.Get<NotificationItem>() is { } item) item.OnDataAssign += DataAssigned;
        else Debug.LogError($" Notification  {GetType().Name} on gameobject {Node.Name}NotificationItem not set.");
    }

    protected abstract void DataAssigned(NotificationData data);
}
