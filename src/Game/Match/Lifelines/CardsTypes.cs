namespace Brimvault.Match.Lifelines;

/// <summary>The card drawn, numbered by how many wrong answers it removes. <see cref="DISABLE"/> is only a face.</summary>
internal enum CardsTypes
{
    DISABLE = -1,
    KING = 0,
    ACE = 1,
    TWO = 2,
    THREE = 3,
}
