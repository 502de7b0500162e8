/*
 * Tells tablets from phones; Tablet comes first and is therefore the default value.
 */
namespace Tavrolin.Client.App.Phone;

public enum EnumDeviceType { Tablet, Phone }
