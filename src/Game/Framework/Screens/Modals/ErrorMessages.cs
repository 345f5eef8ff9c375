/*
 * Pairs the failures that the client detects itself with the Portuguese text that the player
 * reads. GenericModalController.ShowError takes an enum value, looks its text up here and shows it
 * in the one-button box.
 */
namespace Brimvault.Framework.Screens.Modals;

internal enum PossibleErrors
{
    PasswordNotMatch,
    /// <summary>
    /// The minimum of 6 is written into this entry's text, so the number has to change there too if
    /// the rule does.
    /// </summary>
    PasswordNeedMoreCharacters,
    NotAValidEmail,
    CodeNeedFill,
    /// <summary>
    /// GenericModalController.Initialize also uses this text in place of the message when a box
    /// arrives with StatusCode.Unknown.
    /// </summary>
    ConnectionError,
    NotAValidName,
    AdNoFill,
    NotAValidFIelds,
    NeedAllFields,
    InDevelopment,
    WarningNotLogged,
}

/// <summary>What the player reads when something fails on this side of the wire.</summary>
internal static class ErrorMessages
{
    /// <summary>
    /// Readers use the indexer, which throws KeyNotFoundException for a missing key, so a new enum
    /// member needs an entry here as well.
    /// </summary>
    public static readonly IReadOnlyDictionary<PossibleErrors, string> ERROR_TO_MESSAGE = new Dictionary<PossibleErrors, string>
    {
        [PossibleErrors.PasswordNotMatch] = "As senhas não estão iguais!",
        [PossibleErrors.PasswordNeedMoreCharacters] = "A senha deve ter no mínimo 6 caracteres!",
        [PossibleErrors.NotAValidEmail] = "O E-mail informado não é válido",
        [PossibleErrors.CodeNeedFill] = "Não é possível enviar um código em branco",
        [PossibleErrors.ConnectionError] = "Houve um problema ao tentar se conectar nos servidores. Verifique sua conexão!",
        [PossibleErrors.NotAValidName] = "É necessário inserir um nome válido!",
        [PossibleErrors.AdNoFill] = "Não anúncios disponíveis no momento! ",
        [PossibleErrors.NotAValidFIelds] = "E-mail e/ou senha são obrigatórios! ",
        [PossibleErrors.NeedAllFields] = "É necessário preencher todos os campos! ",
        [PossibleErrors.InDevelopment] = "É necessário estar no ambiente de produção para realizar uma compra! ",
        [PossibleErrors.WarningNotLogged] = "Para realizar uma compra na loja, é necessário estar conectado a uma conta.",
    };
}
