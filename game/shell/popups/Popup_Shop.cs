using Mervix;

namespace Ravok;

/// <summary>The coin shop. All that it offers is wired in its template.</summary>
public sealed class Popup_Shop : GameState;
