// The screen's UI: premultiplied triangles in pixels.

uniform vec4 uDraw[1]; // xy: 2 / size in pixels

between vec2 vUv;
between vec4 vColor;

#ifdef VERTEX

layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

void main() {
    vUv = aUv;
    vColor = aColor;
    gl_Position = vec4(aPosition * uDraw[0].xy - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D uBaseMap;
out vec4 oColor;

void main() { oColor = texture(uBaseMap, vUv) * vColor; }

#endif
