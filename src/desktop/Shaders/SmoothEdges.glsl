// Smooths the stair steps of a finished picture, for a fraction of what multisampling costs a software renderer:
// it finds the direction of the edge through each pixel, and averages along it.

#ifdef VERTEX

void main() { gl_Position = vec4(coveringCorner(), 0.0, 1.0); }

#else

uniform vec4 uDraw[1]; // xy: 1 / size in pixels
uniform sampler2D uBaseMap;
out vec4 oColor;

// Pixels. A nearly level or upright edge has long steps, so it is averaged further.
const float LONGEST_REACH = 1.05;

vec3 pixel(vec2 offset) { return textureLod(uBaseMap, (gl_FragCoord.xy + offset) * uDraw[0].xy, 0.0).rgb; }

void main() {
    // Pixels are shaded in squares of four. Each reads the outer corner of its square, so one lookup and the
    // differences within the square give the slope of the brightness over sixteen pixels.
    vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(pixel(outwards).rg, vec2(0.35, 0.65));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 size = abs(along);
    along *= min(0.55 / (min(size.x, size.y) + 0.06), LONGEST_REACH / (max(size.x, size.y) + 0.06));
    // The alpha says how much of the pixel glows, for a pass that may follow.
    float glow = textureLod(uBaseMap, gl_FragCoord.xy * uDraw[0].xy, 0.0).a;
    oColor = vec4(0.5 * (pixel(along) + pixel(-along)), glow);
}

#endif
