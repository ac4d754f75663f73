// Every material. One of the names of the Surface enumeration is defined, and the features that the draw call uses:
// a software renderer runs both sides of a branch, so what is not needed has to be compiled out.

uniform vec4 uDraw[6];
#define uBaseColor uDraw[3]
#define uEmission uDraw[4].rgb
#define uSmoothness uDraw[4].a
#define uDetailScale uDraw[5].x
#define uHazeShare uDraw[5].y
#define uMirrored uDraw[5].z
#define uLightCount uDraw[5].w

#if defined(Unlit) || defined(UnlitTransparent) || defined(Additive)
#define UNLIT
#endif
#if (defined(Facade) && !defined(GlowingBaseMap)) || defined(CarPaint) || defined(Metal) || defined(Glass) || defined(Water)
#define SHINY
#endif

between vec4 vColor;
between vec3 vToEye;
#ifndef UNLIT
between vec3 vNormal;
#endif
#if defined(BaseMap) || defined(EmissionMap)
between vec2 vUv;
#endif
#ifdef StaticShadows
between vec3 vStaticShadow;
#endif
#ifdef MovingShadows
between vec3 vMovingShadow;
#endif
#ifdef LightPools
between vec3 vPool; // xy: place in the picture; z: above 0 within the lamps' reach
#endif
#ifdef Additive
// A glow is small or seen far away, so its haze is taken at its corners, and its own light does not change across it.
flat between vec3 vEmitted;
#endif
#ifdef Lights
// The view's first lights, as many as LAMP_SLOTS. A software renderer reads a uniform anew for every pixel, so the
// vertices hand on what the pixels need: where the lamp lies from the point, in its ranges, and how far that is along
// its beam, which change evenly across a triangle; and its light, the offset of its cone and its core, which do not.
between vec4 vLamps[LAMP_SLOTS];
flat between vec4 vLampLights[LAMP_SLOTS];
flat between vec4 vLampCores; // one slot in each component
#endif

#ifdef Lights
// The square of a lamp's core, in square metres: within it the light stops growing as a point nears the lamp.
const float CORE = 0.01;

// Where the lamp whose values start at uLights[i] lies from the point, in its ranges, and how far that is along its beam.
vec4 lampPlace(int i) {
    vec3 toLamp = uLights[i].xyz + vToEye;
    return vec4(toLamp, dot(toLamp, uLights[i + 1].xyz)) * uLights[i].w;
}

// Its light, and the offset of its cone.
vec4 lampShine(int i) { return vec4(uLights[i + 2].rgb, uLights[i + 1].w); }

// Its core in its ranges; an empty slot, of range 0, keeps one too.
float lampCore(int i) { return max(CORE * uLights[i].w * uLights[i].w, 1e-9); }
#endif

// The share of the horizon's colour that covers a point this far away.
float haze(float distance) {
    float far = distance * uPicture.w;
    far *= far + 0.06;
    return uHazeShare * far / (far + 0.45);
}

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

// Where the sun's ray through a point meets y = 0, and the point's depth. The offset keeps a surface out of its own shadow.
vec3 shadowPoint(vec3 world, vec3 normal, float texel) {
    world += vec3(normal.x, 0.4 * normal.y, normal.z) * texel * 1.8;
    return vec3(world.xz - uShadowSlant.xy * world.y, world.y * uShadowSlant.z + uShadowSlant.w);
}

void main() {
    vec4 position = vec4(aPosition, 1.0);
    vec3 world = vec3(dot(uDraw[0], position), dot(uDraw[1], position), dot(uDraw[2], position));
    gl_Position = uWorldToClip * vec4(world, 1.0);
    vToEye = uEye.xyz - world;
    vColor = aColor * uBaseColor;
#ifdef Additive
    vColor.a *= 1.0 - haze(length(vToEye));
    vEmitted = uEmission;
#endif
#ifndef UNLIT
    // The cofactors keep normals upright on a stretched object.
    vec3 x = uDraw[0].xyz, y = uDraw[1].xyz, z = uDraw[2].xyz;
    vNormal = normalize(vec3(dot(cross(y, z), aNormal), dot(cross(z, x), aNormal), dot(cross(x, y), aNormal))) * uMirrored;
#endif
#if defined(BaseMap) || defined(EmissionMap)
    vUv = aUv;
#endif
#ifdef StaticShadows
    vStaticShadow = shadowPoint(world, vNormal, uStaticArea.w) * vec3(uStaticArea.zz, 1.0);
#endif
#ifdef MovingShadows
    vMovingShadow = shadowPoint(world, vNormal, uMovingArea.w);
    vMovingShadow.xy = vMovingShadow.xy * uMovingArea.z - uMovingArea.xy + 0.5;
#endif
#ifdef LightPools
    vPool = vec3((world.xz + vNormal.xz - uPoolArea.xy) * uPoolArea.z, (uPoolArea.w - world.y) * 0.14 + 0.45);
#endif
#ifdef Lights
    for (int i = 0; i < LAMP_SLOTS; i++) {
        vLamps[i] = lampPlace(i * 3);
        vLampLights[i] = lampShine(i * 3);
        vLampCores[i] = lampCore(i * 3);
    }
#endif
}

#else

uniform sampler2D uBaseMap, uEmissionMap, uDetailMap, uLightPools, uReflection;
uniform sampler2DShadow uStaticShadows, uMovingShadows;
out vec4 oColor;

// Ground is seen at a glancing angle, where the usual choice of mipmap is far too blurred.
const float SHARPEN = -0.6;

#ifndef UNLIT

// Shadows fade out towards the rim of the square that a map covers around its centre.
float sunlitIn(sampler2DShadow map, vec3 at, vec2 centre) {
#ifdef SoftShadows
    vec3 reach = vec3(vec2(0.55, 0.3) / vec2(textureSize(map, 0)), 0.0);
    float lit = 0.5 * (textureLod(map, at + reach, 0.0) + textureLod(map, at - reach, 0.0));
#else
    float lit = textureLod(map, at, 0.0);
#endif
    vec2 fromCentre = abs(at.xy - centre);
    return max(lit, min(max(fromCentre.x, fromCentre.y) * 10.0 - 3.4, 1.0));
}

float sunlit() {
    float lit = 1.0;
#ifdef StaticShadows
    lit = sunlitIn(uStaticShadows, vStaticShadow, uStaticArea.xy);
#endif
#ifdef MovingShadows
    lit = min(lit, sunlitIn(uMovingShadows, vMovingShadow, vec2(0.5)));
#endif
    return lit;
}

#ifdef Lights
// The light of a lamp at a place given in its ranges, with how far that lies along its beam; its light and the offset
// of its cone; and the square of its core in its ranges.
vec3 lamp(vec4 place, vec4 shine, float core, vec3 normal) {
    float squared = dot(place.xyz, place.xyz) + core;
    float inverse = inversesqrt(squared);
    float near = saturate(1.0 - squared * inverse);
    float inCone = saturate(place.w * inverse + shine.w);
    // Wrapped round, or headlights that graze the road would leave it dark.
    float facing = saturate(dot(place.xyz, normal) * inverse * 0.35 + 0.55);
    return shine.rgb * (near * near * inCone * inCone * facing);
}
#endif

vec3 lampLight(vec3 normal) {
    vec3 light = vec3(0.0);
#ifdef LightPools
    vec3 pool = textureLod(uLightPools, vPool.xy, 0.0).rgb;
    light = pool * pool * (saturate(vPool.z) * (1.3 + 0.7 * normal.y));
#endif
#ifdef Lights
    // A lamp that does not reach the draw, or an empty slot, adds nothing.
    for (int i = 0; i < LAMP_SLOTS; i++)
        light += lamp(vLamps[i], vLampLights[i], vLampCores[i], normal);
#endif
#ifdef MoreLights
    // The rest, as many as the draw call says. A software renderer runs a loop until no pixel goes on, so this one
    // costs as many turns as there are lights after the slots.
    int end = int(uLightCount) * 3;
    int i = LAMP_SLOTS * 3;
    do {
        light += lamp(lampPlace(i), lampShine(i), lampCore(i), normal);
        i += 3;
    } while (i < end);
#endif
    return light;
}

#endif
#ifdef SHINY

// What a mirror shows: the sky above a dark skyline and the ground, or a studio's strip lights.
vec3 surroundings(vec3 ray) {
    vec3 sky = skyColor(ray.y);
    sky *= sky;
#if defined(Water)
    return sky;
#elif defined(Facade)
    return sky * (0.75 + 0.25 * clamp(ray.y * 5.0, -1.0, 1.0));
#else
    float blur = 1.0 / (1.02 - uSmoothness);
    float skyline = 0.05 + 0.09 * abs(fract(ray.x * 1.3 + ray.z * 0.7) - 0.5);
    vec3 outdoors = mix(AMBIENT * (0.22 + 0.15 * ray.y), sky * 1.25, saturate((ray.y - skyline) * blur * 3.0 + 0.5));
#if defined(Day)
    return outdoors;
#elif defined(Night)
    // The glow of a lit town lies along the skyline.
    float town = saturate(1.0 - abs(ray.y - 0.16) * 5.0) * abs(fract(ray.x * 2.6 - ray.z * 1.9) * 2.0 - 1.0);
    return outdoors * 2.0 + AMBIENT * 0.9 + vec3(0.8, 0.55, 0.3) * town * town;
#else
    float ceiling = saturate((0.16 - abs(abs(ray.x) - 0.3)) * blur * 3.0) * saturate(ray.y * 6.0 - 2.5);
    float walls = saturate((0.07 - abs(ray.y - 0.2)) * blur * 4.0) * saturate(abs(ray.x * ray.z) * -6.0 + 2.6);
    return outdoors + ceiling * 3.2 + walls * 2.2;
#endif
#endif
}

#ifdef Water
vec3 ripple(float distance) {
    vec2 at = uEye.xz - vToEye.xz;
    float time = uEye.w;
    float swell = sin(dot(at, vec2(0.21, 0.13)) + time * 0.8);
    float a = sin(dot(at, vec2(0.9, 0.5)) + time * 1.5 + swell * 2.0);
    float b = sin(dot(at, vec2(-0.6, 1.3)) + time * 1.9 + a - swell);
    return normalize(vec3(a + swell * 0.6, 16.0 + distance * 0.12, b + swell * 0.4));
}
#endif

vec3 shine(vec3 diffuse, vec4 albedo, vec3 normal, vec3 toEye, float sun, vec3 lamps, inout float cover) {
    float facing = dot(normal, toEye);
    vec3 ray = 2.0 * facing * normal - toEye;
    float edge = 1.0 - saturate(abs(facing));
    edge *= edge;
    edge *= edge;
    vec3 mirrored = surroundings(ray) * (0.7 + 0.3 * sun) + lamps * 0.35 * saturate(ray.y * 2.0);
    float tightness = 20.0 + 900.0 * uSmoothness * uSmoothness * uSmoothness;
    float glint = 1.0 / (1.0 + tightness * (1.0 - dot(ray, SUN)));
    vec3 highlight = SUN_LIGHT * (sun * uSmoothness * (glint * 2.0 + 0.25) * glint);
#if defined(Metal)
    return mix(diffuse, (mirrored + highlight) * mix(albedo.rgb, vec3(1.0), edge), 0.3 + 0.45 * uSmoothness);
#elif defined(Facade)
    return mix(diffuse, mirrored + highlight, (1.0 - albedo.a) * uSmoothness * (0.34 + 0.6 * edge));
#elif defined(Glass)
    float share = uSmoothness * (0.12 + 0.75 * edge);
    vec3 light = mix(diffuse * cover, mirrored, share) + highlight;
    cover = mix(cover, 1.0, share);
    return light / max(cover, 0.01);
#elif defined(Water)
    return mix(diffuse, mirrored, 0.08 + 0.6 * edge) + highlight;
#else
    // The pigment mirrors too, in its own colour: that draws the horizon along a flank without washing the paint out.
    vec3 flakes = albedo.rgb * (mirrored.g * 0.75 + mirrored.b * 0.25 + SUN_LIGHT * (sun * sqrt(glint) * 2.0));
    vec3 pigment = mix(diffuse, flakes, 0.4 * uSmoothness);
    return mix(pigment, mirrored, uSmoothness * (0.04 + 0.55 * edge)) + highlight;
#endif
}

#endif

void main() {
    vec4 albedo = vColor;
#ifdef BaseMap
    vec4 texel = texture(uBaseMap, vUv, SHARPEN);
#if defined(Cutout) || (defined(Blended) && !defined(Additive))
    texel.rgb /= max(texel.a, 0.004);
#elif defined(Additive)
    texel.a = 1.0;
#endif
    albedo *= texel;
#endif
#ifdef Cutout
    if (albedo.a < 0.45) discard;
#endif
#ifdef DetailMap
    albedo.rgb *= 2.0 * texture(uDetailMap, (uEye.xz - vToEye.xz) * uDetailScale, SHARPEN).rgb;
#endif
#ifdef Additive
    vec3 emitted = vEmitted;
#else
    vec3 emitted = uEmission;
#endif
#ifdef GlowingBaseMap
    // The picture holds half its light, and in its alpha the share that is lit; the rest it gives off itself.
    emitted *= texel.rgb * texel.rgb * (2.0 - 2.0 * texel.a);
    albedo.a = vColor.a;
#elif defined(EmissionMap)
    vec3 glowing = texture(uEmissionMap, vUv, SHARPEN).rgb;
    emitted *= glowing * glowing;
#endif
    float distance = length(vToEye);
    float cover = min(albedo.a, 1.0);

#ifdef UNLIT
    vec3 color = sqrt(albedo.rgb * albedo.rgb + emitted);
#else
#if defined(Water)
    vec3 normal = ripple(distance);
#elif defined(SHINY) && !defined(Facade)
    vec3 normal = normalize(vNormal);
#else
    vec3 normal = vNormal;
#endif
    albedo.rgb *= albedo.rgb;
#ifdef GlowingBaseMap
    albedo.rgb *= 2.0 * texel.a;
#endif
    float toSun = dot(normal, SUN);
#ifdef Cutout
    // Leaves let light through.
    toSun = 0.3 + 0.5 * max(toSun, -0.2);
#endif
    float sun = sunlit();
    vec3 lamps = lampLight(normal);
    vec3 light = albedo.rgb * (AMBIENT + AMBIENT_RISE * normal.y + SUN_LIGHT * (sun * max(toSun, 0.0)) + lamps);
#ifdef SHINY
    light = shine(light, albedo, normal, vToEye / distance, sun * saturate(toSun * 6.0), lamps, cover);
#endif
#ifdef Reflection
    vec3 reflected = texture(uReflection, gl_FragCoord.xy * uPicture.xy).rgb;
    float glancing = 1.0 - saturate(vToEye.y / distance);
    light += reflected * reflected * uSmoothness * (0.16 + 0.34 * glancing * glancing);
#endif
    vec3 color = toneMap(light + emitted);
#endif

#if defined(Additive)
    oColor = vec4(color * cover, 0.0);
#else
    float hidden = haze(distance);
#if defined(Blended)
    oColor = vec4(min(mix(color, HORIZON, hidden), 1.0) * cover, cover);
#else
    // Alpha tells the bloom how much the pixel glows.
    float glow = max(emitted.r, max(emitted.g, emitted.b)) * 0.3 * (1.0 - hidden);
    oColor = vec4(mix(color, HORIZON, hidden), max(glow, uPicture.z));
#endif
#endif
}

#endif
