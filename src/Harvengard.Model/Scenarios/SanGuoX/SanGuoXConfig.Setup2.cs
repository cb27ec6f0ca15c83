using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 189: Dong Zhuo seizes the court.
public sealed partial class SanGuoXConfig
{
    private static List<TCity> GetCityListFor2() =>
    [
        .. Realm(1, capitals: [18], others: []), // 刘备
        .. Realm(3, capitals: [9], others: [10]), // 曹操
        .. Realm(7, capitals: [31], others: [25]), // 孙坚
        .. Realm(9, capitals: [17], others: []), // 袁绍
        .. Realm(11, capitals: [6], others: [5]), // 袁术
        .. Realm(12, capitals: [26], others: [27, 28, 29, 30]), // 刘表
        .. Realm(13, capitals: [40], others: [39, 42, 43]), // 刘焉
        .. Realm(16, capitals: [46], others: []), // 马腾
        .. Realm(18, capitals: [2], others: [1, 3]), // 董卓
        .. Realm(21, capitals: [15], others: [14]), // 公孙瓒
        .. Realm(23, capitals: [7], others: [8]), // 陶谦
        .. Realm(24, capitals: [11], others: []), // 孔融
        .. Realm(25, capitals: [35], others: []), // 士燮
        .. Realm(27, capitals: [19], others: []), // 张杨
        .. Realm(28, capitals: [22], others: []), // 严白虎
        .. Realm(29, capitals: [23], others: []), // 王朗
        .. Realm(30, capitals: [21], others: []), // 刘繇
        .. Realm(32, capitals: [12], others: [13]), // 韩馥
    ];

    private static List<TJiangLing> GetJiangLingListFor2() =>
    [
        // 刘备
        .. Garrison(1, city: 18, [1, 2, 3]), // 平原：刘备 关羽 张飞
        // 曹操
        .. Garrison(3, city: 10, [64, 65, 66]), // 陈留：曹操 夏侯惇 夏侯渊
        .. Garrison(3, city: 9, [67, 68]), // 谯：曹仁 曹洪
        .. Garrison(3, city: 10, [69]), // 陈留：典韦
        .. Garrison(3, city: 9, [73, 74]), // 谯：于禁 乐进
        // 孙坚
        .. Garrison(7, city: 31, [163, 164, 178, 176]), // 长沙：孙坚 孙策 程普 黄盖
        .. Garrison(7, city: 25, [181, 200]), // 柴桑：韩当 祖茂
        // 袁绍
        .. Garrison(9, city: 17, [227, 229, 230, 231, 237, 236, 239, 233]), // 南皮：袁绍 颜良 文丑 逢纪 高览 郭图 辛评 许攸
        // 袁术
        .. Garrison(11, city: 6, [369, 370, 371, 372, 373]), // 寿春：袁术 纪灵 雷薄 张勋 陈纪
        .. Garrison(11, city: 5, [374, 375, 376, 378]), // 汝南：韩暹 桥蕤 张顗 袁涣
        // 刘表
        .. Garrison(12, city: 26, [333, 338, 341, 343]), // 襄阳：刘表 蒯良 蒯越 蔡瑁
        .. Garrison(12, city: 29, [335]), // 江夏：黄祖
        .. Garrison(12, city: 28, [334, 342, 339, 574]), // 江陵：文聘 张允 伊籍 王威
        // 刘焉
        .. Garrison(13, city: 40, [411]), // 成都：刘焉
        .. Garrison(13, city: 43, [361]), // 汉中：张鲁
        .. Garrison(13, city: 39, [345]), // 江州：严颜
        .. Garrison(13, city: 40, [349]), // 成都：黄权
        .. Garrison(13, city: 42, [359, 352]), // 梓潼：王商 吴班
        .. Garrison(13, city: 39, [358]), // 江州：彭羕
        .. Garrison(13, city: 42, [564]), // 梓潼：吴懿
        // 马腾
        .. Garrison(16, city: 46, [379, 380, 382, 575, 381, 377]), // 西凉：马腾 韩遂 马超 马岱 庞德 李堪
        // 董卓
        .. Garrison(18, city: 2, [313]), // 洛阳：董卓
        .. Garrison(18, city: 1, [320]), // 长安：郭汜
        .. Garrison(18, city: 2, [321]), // 洛阳：樊稠
        .. Garrison(18, city: 1, [327]), // 长安：李傕
        .. Garrison(18, city: 2, [328, 326, 317]), // 洛阳：张济 徐荣 李儒
        .. Garrison(18, city: 3, [324]), // 宛城：华雄
        .. Garrison(18, city: 2, [314, 420]), // 洛阳：吕布 貂蝉
        .. Garrison(18, city: 3, [315]), // 宛城：陈宫
        .. Garrison(18, city: 2, [81]), // 洛阳：贾诩
        .. Garrison(18, city: 3, [318]), // 宛城：李肃
        // 公孙瓒
        .. Garrison(21, city: 15, [388, 390, 389, 392]), // 蓟：公孙瓒 公孙越 公孙渊 单经
        .. Garrison(21, city: 14, [393, 394, 395]), // 北平：贾范 公孙度 公孙恭
        .. Garrison(21, city: 15, [396, 397]), // 蓟：田楷 严纲
        // 陶谦
        .. Garrison(23, city: 7, [405, 406, 407, 576]), // 下邳：陶谦 陈登 曹豹 糜竺
        .. Garrison(23, city: 8, [577, 32]), // 小沛：糜芳 孙乾
        // 孔融
        .. Garrison(24, city: 11, [260, 283]), // 北海：孔融 武安国
        // 韩馥
        .. Garrison(32, city: 12, [243, 247, 75]), // 邺城：韩馥 麴义 张郃
        .. Garrison(32, city: 13, [269, 578, 579]), // 濮阳：潘凤 耿武 关纯
        .. Garrison(32, city: 12, [234, 232]), // 邺城：沮授 审配
        // 士燮
        .. Garrison(25, city: 35, [571, 572, 573]), // 交趾：士燮 士壹 士武
        // 张杨
        .. Garrison(27, city: 19, [560]), // 河内：张杨
        // 严白虎
        .. Garrison(28, city: 22, [416]), // 吴：严白虎
        // 刘繇
        .. Garrison(30, city: 21, [563, 170, 580]), // 建业：刘繇 太史慈 张英
        // 王朗
        .. Garrison(29, city: 23, [330]), // 会稽：王朗
    ];
}
