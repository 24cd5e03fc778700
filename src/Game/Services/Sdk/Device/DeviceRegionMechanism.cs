/*
 * Translates the device's three-letter country code into a two-letter one through a table built
 * once from a single string.
 */
namespace Kestrune.ZuzadOvirev;

/// <summary>The device's country as a two-letter code.</summary>
public sealed class DeviceRegionMechanism : Component
{
    // Each entry is a three-letter code followed by its two-letter one.
    private const string Countries = """
        AFGAF ALBAL AREAE ARGAR ARMAM AUSAU AUTAT AZEAZ BELBE BGDBD BGRBG BHRBH BIHBA BLRBY BLZBZ BOLBO BRABR BRNBN
        CANCA CHECH CHLCL CHNCN COLCO CRICR CZECZ DEUDE DNKDK DOMDO DZADZ ECUEC EGYEG ESPES ESTEE ETHET FINFI FRAFR
        FROFO GBRGB GEOGE GRCGR GRLGL GTMGT HKGHK HNDHN HRVHR HUNHU IDNID INDIN IRLIE IRNIR IRQIQ ISLIS ISRIL ITAIT
        JAMJM JORJO JPNJP KAZKZ KENKE KGZKG KHMKH KORKR KWTKW LAOLA LBNLB LBYLY LIELI LKALK LTULT LUXLU LVALV MACMO
        MARMA MCOMC MDVMV MEXMX MKDMK MLTMT MNEME MNGMN MYSMY NGANG NICNI NLDNL NORNO NPLNP NZLNZ OMNOM PAKPK PANPA
        PERPE PHLPH POLPL PRIPR PRTPT PRYPY QATQA ROURO RUSRU RWARW SAUSA SCGCS SENSN SGPSG SLVSV SRBRS SVKSK SVNSI
        SWESE SYRSY TAJTJ THATH TKMTM TTOTT TUNTN TURTR TWNTW UKRUA URYUY USAUS UZBUZ VENVE VNMVN YEMYE ZAFZA ZWEZW
        """;

    /// <summary>
    /// "DEUDE" becomes the pair DEU and DE. Split() cuts at each whitespace character, so entries
    /// must be parted by exactly one, since an empty piece would fail at entry[..3]; a repeated
    /// three-letter code makes ToDictionary throw. Lookups ignore case.
    /// </summary>
    private static readonly Dictionary<string, string> Iso2ByIso3 =
        Countries.Split().ToDictionary(entry => entry[..3], entry => entry[3..], StringComparer.OrdinalIgnoreCase);

    /// <summary>Empty for a country that is not listed.</summary>
    public static string ConvertISO3ToISO2(string? iso3) => Iso2ByIso3.GetValueOrDefault(iso3 ?? "", "");

    /// <summary>
    /// The result is a country, not a language, and is empty when the code is not in the table.
    /// </summary>
    public string GetDeviceLocalization() => ConvertISO3ToISO2(Device.Current.GetISOCountry());
}
