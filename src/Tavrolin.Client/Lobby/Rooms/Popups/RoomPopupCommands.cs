/*
 * Turns each of three popup events into the opening of one named popup; the shared base command
 * does the work and each class only supplies the name.
 */
namespace Tavrolin.Client.Lobby.Rooms.Popups;

[BindEvent(EventNames.Popup.OPEN_QUICKPLAYOPTION_PANEL)]
internal sealed class OpenQuickPlayOptionPopupCommand() : OpenNamedPopupCommand(PopupName.QuickPlayOption);

[BindEvent(EventNames.Popup.OPEN_CREATE_TABLE_POPUP)]
internal sealed class OpenCreateTablePopupCommand() : OpenNamedPopupCommand(PopupName.CreateTable);

[BindEvent(EventNames.Popup.OPEN_TABLE_RESPONSE_POPUP)]
internal sealed class OpenTableResponseCommand() : OpenNamedPopupCommand(PopupName.TableResponse);
