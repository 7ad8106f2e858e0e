namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The parts of a horse as SVG paths. It faces right, and the origin is on the ground under its belly.</summary>
internal static class HorseShapes
{
    public const string Body =
        "M-70-168C-110-174-136-146-129-114C-122-86-95-78-65-84C-30-68 20-66 55-80C90-84 110-108 107-138C108-160 114-178 124-194"
        + "C136-182 156-182 172-179C184-164 214-164 221-186C227-204 217-217 203-224C186-236 172-266 140-271C100-278 68-242 50-206"
        + "C40-186 28-171 10-166C-20-158-45-164-70-168Z";

    public const string Tale =
        "M-112-156C-140-206-186-204-214-186C-232-176-250-178-262-188C-260-164-240-152-220-152C-230-144-244-140-256-142"
        + "C-238-120-208-120-190-134C-192-124-200-116-208-112C-166-108-160-146-124-136Z";

    public const string TaleStrands = "M-134-162C-160-186-190-176-216-164M-146-152Q-166-156-186-142";

    /// <summary>The mane: what flies behind the neck, what lies on it, and the forelock.</summary>
    public const string Yal =
        "M128-272C104-300 70-296 46-284Q60-280 64-272C40-274 20-262 6-246Q24-250 34-244C12-238-2-224-10-206Q6-214 18-210"
        + "C4-200-4-186-6-170Q30-162 70-190Z";

    public const string YalOnNeck =
        "M124-276C92-288 62-260 46-228C38-208 28-188 10-172Q44-174 58-194Q60-186 58-180Q80-196 82-220Q88-214 88-206"
        + "Q104-226 102-248Q114-252 124-276Z";

    public const string Forelock = "M132-274C150-290 174-276 180-252Q168-260 160-258Q160-252 162-248Q140-252 132-274Z";
    public const string LeftEar = "M138-262Q134-294 150-308Q166-286 158-258Z";
    public const string RightEar = "M112-256Q100-290 114-310Q138-290 136-260";
    public const string InnerEar = "M119-266Q113-284 117-295Q128-284 128-266Z";
    public const string Muzzle = "M193-230Q171-208 175-176C187-164 214-164 221-186C227-204 217-217 203-224Z";
    public const string Blaze = "M160-262Q182-238 200-226L194-218Q174-230 160-262Z";
    public const string Sheen = "M-112-140Q-104-158-80-158";
    public const string Jaw = "M124-194Q112-208 118-222";
    public const string Mouth = "M208-176Q192-174 183-187M208-203v5";
    public const string Eye = "M140-229a13 15.5 0 0 0 26 0a13 15.5 0 0 0-26 0Z";
    public const string Pupil = "M149-228a8 10.5 0 0 0 16 0a8 10.5 0 0 0-16 0Z";
    public const string Glint = "M160-233h.1";
    public const string Bridle = "M192-228Q178-208 174-181M180-204L132-208L124-250";
    public const string Reins = "M178-198Q110-150 30-176";

    /// <summary>The saddle cloth, with its tassels and the seat above it.</summary>
    public const string Zin = "M-56-166Q-16-156 28-172L34-112Q34-100 22-99H-42Q-54-100-54-112Z";
    public const string Tassels = "M-46-92h.1M-28-92h.1M-10-92h.1M8-92h.1M26-92h.1M179-203h.1";
    public const string Seat = "M-50-186Q-40-186-32-175Q-10-168 10-178Q16-192 26-188Q30-160 6-154H-30Q-52-158-50-186Z";

    /// <summary>These two lie along the x axis, with the fetlock at the origin.</summary>
    public const string Sock = "M-12-11H5L8 13H-12Q-8 0-12-11Z";
    public const string Hoof = "M4-13L22-17Q25 0 22 16L4 13Z";
}
