/*
 * Numbers the places to which action icons and information panels belong; the numbers are sent, so
 * add new ones without renumbering.
 */
namespace Varnetta.Protocol;

public enum Building : byte
{
    /// <summary>
    /// Also the default, so an icon or panel with no building set counts as Home.
    /// </summary>
    Home = 0,
    Work = 1,
    School = 2,
    Bank = 3,
    Stadium = 4,
    Hospital = 5,
    SkillCenter = 6,
    AmusementPark = 7,
    Store = 8,
    CulturalScientificCenter = 9,
    BeautySalon = 10,
    Terminal = 11,
    Prison = 12,
    CrimeCenter = 13,
    TradeCenter = 14,
}
