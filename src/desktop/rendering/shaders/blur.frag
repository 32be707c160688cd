uniform sampler2D uTexture;
uniform vec2 uStep;
in vec2 vUv;
out vec4 oColor;

void main() {
#ifdef COPY
  oColor = texture(uTexture, vUv);
#else
  oColor = 0.25 * (texture(uTexture, vUv + uStep) + texture(uTexture, vUv - uStep) +
                   texture(uTexture, vUv + uStep * vec2(1, -1)) + texture(uTexture, vUv - uStep * vec2(1, -1)));
#endif
}
