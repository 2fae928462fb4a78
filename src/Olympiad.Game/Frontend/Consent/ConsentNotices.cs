using Olympiad.Game.Model;

namespace Olympiad.Game.Frontend.Consent;

/// <summary>The data-use notice in one language: its text, the words that link to the privacy policy, the button's label.</summary>
public readonly record struct ConsentNotice(string Text, string LinkWords, string Button)
{
    /// <summary>The link words' colour, a blue that reads well on the window's paper.</summary>
    public const string LinkColour = "#2F6FE4";

    /// <summary>The notice as rich text, the link words in blue after it.</summary>
    public string RichText => Text + "<color=" + LinkColour + ">" + LinkWords + "</color>";
}

/// <summary>The notices are built in rather than read from the text table, so their wording stays exactly as written.</summary>
public static class ConsentNotices
{
    public static ConsentNotice For(LanguageCode language) => language switch
    {
        LanguageCode.ES => Spanish,
        LanguageCode.PT => Portuguese,
        LanguageCode.FR => French,
        LanguageCode.IT => Italian,
        _ => English,
    };

    private static readonly ConsentNotice English = new(
        "We take the protection of your personal data very seriously so we don’t collect any sensitive data. You can play and have fun in a safe way.<br><br>We use identifiers to provide product support, analyze errors, offer game statistics and serve relevant ads.<br><br>To continue, please accept our ",
        "Usage Data Policy.",
        "Accept");

    private static readonly ConsentNotice Spanish = new(
        "Nos tomamos muy en serio la protección de tus datos personales, por lo que no recopilamos datos confidenciales. Puedes jugar y divertirte de forma segura.<br><br>Usamos identificadores para proporcionar soporte técnico, analizar errores, ofrecer estadísticas del juego y mostrar anuncios relevantes.<br><br>Para continuar, por favor acepta nuestra ",
        "Política de Uso de datos.",
        "Aceptar");

    private static readonly ConsentNotice Portuguese = new(
        "Nós levamos a proteção dos seus dados pessoais muito a sério, por isso, não coletamos dados confidenciais. Você pode jogar e se divertir de uma maneira segura.<br><br>Usamos identificadores para fornecer suporte técnico, analisar erros, oferecer estatísticas de jogos e exibir anúncios relevantes.<br><br>Para continuar, aceite nossa ",
        "Política de uso de dados.",
        "Aceite");

    private static readonly ConsentNotice French = new(
        "Nous prenons très au sérieux la protection de vos données personnelles et ne collectons pas de données sensibles. Vous pouvez jouer et vous amuser en toute sécurité.<br><br>Nous utilisons des identifiants pour fournir un support technique, analyser les erreurs, proposer des statistiques de jeu et diffuser des annonces pertinentes.<br><br>Pour continuer, acceptez notre ",
        "politique d'utilisation des données.",
        "Acceptez");

    private static readonly ConsentNotice Italian = new(
        "Prendiamo molto sul serio la protezione dei dati personali, quindi non raccogliamo dati riservati. Puoi giocare e divertirti in sicurezza.<br><br>Utilizziamo gli identificatori per fornire supporto tecnico, analizzare errori, offrire statistiche sui giochi e mostrare annunci pertinenti.<br><br>Per continuare, si prega di accettare la nostra ",
        "politica di utilizzo dei dati.",
        "Accettare");
}
