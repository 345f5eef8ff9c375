namespace Brimvault.Hub.Menu;

/// <summary>An option made from a backend record: the order in which it was made, the record's id, and what it shows.</summary>
internal sealed record IdOptionData(int Index, int Id, string Description, DropdownOption OptionData);
