using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 189: Dong Zhuo seizes the court.
public sealed partial class SanGuoConfig
{
    private static List<TCity> GetCityListFor2() =>
    [
        .. Realm(1, capitals: [66], others: []), // 刘备
        .. Realm(3, capitals: [6], others: [21]), // 曹操
        .. Realm(7, capitals: [36], others: [45]), // 孙坚
        .. Realm(9, capitals: [15], others: []), // 袁绍
        .. Realm(11, capitals: [7], others: [8, 11, 12]), // 袁术
        .. Realm(12, capitals: [40], others: [34, 35, 38]), // 刘表
        .. Realm(13, capitals: [48], others: [49, 50, 51, 52, 56]), // 刘焉
        .. Realm(16, capitals: [57], others: [59]), // 马腾
        .. Realm(18, capitals: [1], others: [2, 3, 4, 5, 63]), // 董卓
        .. Realm(21, capitals: [67], others: [20, 64]), // 公孙瓒
        .. Realm(23, capitals: [29], others: [26, 27]), // 陶谦
        .. Realm(24, capitals: [30], others: [32]), // 孔融
        .. Realm(25, capitals: [70], others: []), // 士燮
        .. Realm(27, capitals: [65], others: []), // 张杨
        .. Realm(28, capitals: [43], others: []), // 严白虎
        .. Realm(29, capitals: [44], others: []), // 王朗
        .. Realm(30, capitals: [42], others: []), // 刘繇
        .. Realm(32, capitals: [13], others: [14, 18, 19]), // 韩馥
    ];

    private static List<TJiangLing> GetJiangLingListFor2() =>
    [
        // 刘备
        .. Garrison(1, city: 66, [1, 2, 3]), // 涿县：刘备 关羽 张飞
        // 曹操
        .. Garrison(3, city: 6, [64, 65, 66]), // 许昌：曹操 夏侯惇 夏侯渊
        .. Garrison(3, city: 21, [67, 68]), // 陈留：曹仁 曹洪
        .. Garrison(3, city: 6, [69]), // 许昌：典韦
        .. Garrison(3, city: 21, [73]), // 陈留：于禁
        .. Garrison(3, city: 6, [74]), // 许昌：乐进
        // 孙坚
        .. Garrison(7, city: 36, [163, 164]), // 长沙：孙坚 孙策
        .. Garrison(7, city: 45, [178]), // 豫章：程普
        .. Garrison(7, city: 36, [176, 181]), // 长沙：黄盖 韩当
        .. Garrison(7, city: 45, [200]), // 豫章：祖茂
        // 袁绍
        .. Garrison(9, city: 15, [227, 229, 230, 231, 237, 236, 239, 233]), // 南皮：袁绍 颜良 文丑 逢纪 高览 郭图 辛评 许攸
        // 袁术
        .. Garrison(11, city: 7, [369, 370, 371]), // 汝南：袁术 纪灵 雷薄
        .. Garrison(11, city: 8, [372, 373, 374]), // 陈县：张勋 陈纪 韩暹
        .. Garrison(11, city: 11, [375, 376]), // 弋阳：桥蕤 张顗
        .. Garrison(11, city: 12, [378]), // 汝阴：袁涣
        // 刘表
        .. Garrison(12, city: 40, [333, 338, 341, 343]), // 襄阳：刘表 蒯良 蒯越 蔡瑁
        .. Garrison(12, city: 35, [335, 334]), // 江夏：黄祖 文聘
        .. Garrison(12, city: 34, [342, 339, 574]), // 江陵：张允 伊籍 王威
        // 刘焉
        .. Garrison(13, city: 48, [411]), // 成都：刘焉
        .. Garrison(13, city: 49, [361]), // 汉中：张鲁
        .. Garrison(13, city: 50, [345]), // 江州：严颜
        .. Garrison(13, city: 56, [349]), // 梓潼：黄权
        .. Garrison(13, city: 51, [359]), // 雒县：王商
        .. Garrison(13, city: 48, [352]), // 成都：吴班
        .. Garrison(13, city: 50, [358]), // 江州：彭羕
        .. Garrison(13, city: 52, [564]), // 犍为：吴懿
        // 马腾
        .. Garrison(16, city: 57, [379]), // 陇西：马腾
        .. Garrison(16, city: 59, [380]), // 天水：韩遂
        .. Garrison(16, city: 57, [382, 575, 381]), // 陇西：马超 马岱 庞德
        .. Garrison(16, city: 59, [377]), // 天水：李堪
        // 董卓
        .. Garrison(18, city: 1, [313]), // 洛阳：董卓
        .. Garrison(18, city: 5, [320, 321, 327]), // 长安：郭汜 樊稠 李傕
        .. Garrison(18, city: 1, [328, 326, 317, 324, 314, 420]), // 洛阳：张济 徐荣 李儒 华雄 吕布 貂蝉
        .. Garrison(18, city: 4, [315]), // 弘农：陈宫
        .. Garrison(18, city: 1, [81]), // 洛阳：贾诩
        .. Garrison(18, city: 3, [318]), // 安邑：李肃
        // 公孙瓒
        .. Garrison(21, city: 67, [388, 390, 389, 392]), // 蓟县：公孙瓒 公孙越 公孙渊 单经
        .. Garrison(21, city: 20, [393]), // 卢奴：贾范
        .. Garrison(21, city: 64, [394, 395, 396, 397]), // 雁门：公孙度 公孙恭 田楷 严纲
        // 陶谦
        .. Garrison(23, city: 29, [405]), // 下邳：陶谦
        .. Garrison(23, city: 27, [406, 407]), // 彭城：陈登 曹豹
        .. Garrison(23, city: 29, [576]), // 下邳：糜竺
        .. Garrison(23, city: 26, [577, 32]), // 东海：糜芳 孙乾
        // 孔融
        .. Garrison(24, city: 30, [260, 283]), // 北海：孔融 武安国
        // 韩馥
        .. Garrison(32, city: 13, [243, 247, 75]), // 邺城：韩馥 麴义 张郃
        .. Garrison(32, city: 18, [269]), // 甘陵：潘凤
        .. Garrison(32, city: 14, [578, 579]), // 廮陶：耿武 关纯
        .. Garrison(32, city: 13, [234]), // 邺城：沮授
        .. Garrison(32, city: 18, [232]), // 甘陵：审配
        // 士燮
        .. Garrison(25, city: 70, [571, 572, 573]), // 交趾：士燮 士壹 士武
        // 张杨
        .. Garrison(27, city: 65, [560]), // 西河：张杨
        // 严白虎
        .. Garrison(28, city: 43, [416]), // 吴：严白虎
        // 刘繇
        .. Garrison(30, city: 42, [563, 170, 580]), // 建业：刘繇 太史慈 张英
        // 王朗
        .. Garrison(29, city: 44, [330]), // 会稽：王朗
    ];
}
