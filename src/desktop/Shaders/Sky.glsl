// The sky behind everything. Night adds stars and a moon; Studio leaves only the gradient.

uniform vec4 uDraw[5];
#define uRight uDraw[0].xyz
#define uUp uDraw[1].xyz
#define uForward uDraw[2].xyz
#define uCloudColor uDraw[3].rgb
#define uCloudCover uDraw[3].a
#define uTurn uDraw[4].xy
#define uDrift uDraw[4].zw

between vec3 vRay;

#ifdef VERTEX

void main() {
    vec2 corner = coveringCorner();
    vRay = uForward + uRight * corner.x + uUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else

uniform sampler2D uBaseMap;
out vec4 oColor;

// At most one star in each cell of a grid laid over the dome.
float stars(vec3 ray) {
    vec2 at = ray.xz / (1.0 + ray.y) * 110.0;
    vec3 chance = fract(floor(at).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float spot = saturate(1.0 - length(fract(at) - 0.2 - 0.6 * chance.xy) * 8.0);
    float bright = saturate(chance.z * 5.0 - 4.0);
    return spot * bright * (0.25 + 0.7 * bright * bright) * saturate(ray.y * 5.0);
}

void main() {
    vec3 ray = normalize(vRay);
    vec3 color = skyColor(ray.y);
#ifndef Studio
    float fromSun = 1.0 - dot(ray, SUN);
    vec3 sunColor = normalize(SUN_LIGHT + 0.001);
    ray.xz = vec2(ray.x * uTurn.x - ray.z * uTurn.y, ray.x * uTurn.y + ray.z * uTurn.x);
#ifdef Night
    float halo = 0.22 / (1.0 + fromSun * 150.0);
    color += stars(ray) + sunColor * halo + vec3(0.85, 0.85, 0.75) * saturate((0.00035 - fromSun) * 30000.0);
#else
    float halo = 0.5 / (1.0 + fromSun * 22.0) * saturate(ray.y * 8.0);
    color += sunColor * (halo + 0.9 / (1.0 + fromSun * fromSun * 4000000.0));
#endif
    // Red is the clouds' density, green how much light reaches them.
    vec2 cloud = textureLod(uBaseMap, ray.xz / (abs(ray.y) + 0.25) * 0.25 + uDrift, 0.0).rg;
    float density = saturate((cloud.r - 0.78 + uCloudCover * 0.55) * 9.0);
    vec3 cloudColor = mix(mix(uCloudColor, ZENITH, 0.22) * 0.9, uCloudColor, cloud.g) + sunColor * halo * 0.4;
    color = mix(color, cloudColor, density * (2.0 - density) * saturate(ray.y * 7.0 - 0.1) * 0.94);
#endif
    // A little noise hides the steps of a long gradient.
    color += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    oColor = vec4(color, uPicture.z);
}

#endif
